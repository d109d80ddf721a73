using Brask.Runtime.UI;
using Tarsin.Economy;

namespace Brask.Tests.Home;

/// <summary>The steps that tests of the home screens share.</summary>
static class Harbour
{
    /// <summary>A player back from the tutorial, with the home screen ready and its counters started.</summary>
    public static Session Open(params (string Key, object Value)[] stored)
    {
        var save = MemorySave.AfterTutorial;
        foreach (var (key, value) in stored)
            save[key] = value;
        var game = new Session(Voyages.AtHome(save));
        game.Run(1);
        return game;
    }

    public static CurrencyVisualizer Counter(string currency) =>
        Looking.Active<CurrencyVisualizer>().Single(counter => counter.m_currency.Name == currency);

    public static SceneObject? Find(string path) => Looking.Named(path).FirstOrDefault();

    public static bool IsDotted(string path) => Find(path)!.Part("Dot").IsActive;

    public static UIE_Inventory_AllyDisplay? Cell(int id) =>
        Looking.Active<UIE_Inventory_AllyDisplay>().Find(cell => cell.ally!.id == id);

    extension(Session game)
    {
        public void Return(TimeSpan away = default)
        {
            game.Step();
            game.Relaunch(away);
            game.Run(1);
        }

        /// <summary>Taps, and lets what that opens or closes settle.</summary>
        public void Press(string name)
        {
            game.Tap(name);
            game.Run(0.6f);
        }

        /// <summary>Scrolls to something in a list and presses it.</summary>
        public void Pick(SceneObject? target)
        {
            game.ScrollTo(target!);
            game.Tap(target!);
            game.Run(0.6f);
        }

        public void Pick(string path) => game.Pick(Find(path));

        public void WatchAd() => game.Press("Claim");

        public void AssertCountersComeToRest()
        {
            game.Run(3);
            Assert.All(Looking.Active<CurrencyVisualizer>(), counter => Assert.Equal(
                counter.m_currency_converter.Convert(Settings.GetInt(counter.m_currency.Name, counter.m_currency.default_value)),
                counter.m_text_mesh.Text));
        }
    }
}
