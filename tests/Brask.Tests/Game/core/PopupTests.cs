/*
 * Covers the life of popups: their stacking order, dimming, input during animations, and the link
 * between a popup and its identity. Open builds a template, creates a popup from it and waits
 * until it stands; Close hides it and waits likewise. Both wait 0.3 seconds for an animation of
 * 0.2, so the assertions that follow see a settled stack.
 */
using Brask.Content;
using Brask.Runtime;
using Havrel.UIManager.Runtime;
using Havrel.UIManager.Runtime.Locations;
using Tarsin.UI;
using Tarsin.UIComponent;
using Tarsin.UIElement;

namespace Brask.Tests.Core;

public sealed class PopupTests : IDisposable
{
    readonly Session game = Session.Empty();

    public PopupTests() => Scenes.Place(Stage.Overlays());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Popups_rise_in_order_and_only_the_top_one_dims_whichever_closes()
    {
        Popup a = Open("A"), b = Open("B", orderRange: 10), c = Open("C");
        // Each popup lies 5 above the one below plus the range that one reserves: B is at 35 + 5 =
        // 40, and C at 40 + 10 + 5 = 55. The estimate for another B on top follows the same rule:
        // from 55 + 5 = 60 to 70.
        Assert.Equal([35, 40, 55], OrdersOf(a, b, c));
        Assert.Equal(new Layer.Range(Max: 70, Min: 60), LayerManager.Estimate(PopupManager.Instance, b.SceneObject));

        Close(b);
        // Closing leaves the gap as it is. The next opening restacks what remains, which moves C
        // down to 40 and puts D at 45.
        Assert.Equal([35, 55], OrdersOf(a, c));
        Assert.Equal(["C"], Dimming());

        var d = Open("D");
        Assert.Equal([35, 40, 45], OrdersOf(a, c, d));
        Assert.Equal(["D"], Dimming());
        // C closes from beneath D, then D itself, so the dimming has to fall to A in the end.
        Close(c);
        Close(d);
        Assert.Equal(["A"], Dimming());
    }

    [Fact]
    public void A_popup_opened_twice_is_gone_after_one_close()
    {
        GameInitialize.Show(identify.setting, 0.2f);
        GameInitialize.Show(identify.setting, 0.2f);
        game.Run(0.3f);
        Assert.Single(PopupManager.Instance);

        game.Tap("Close");
        Assert.Equal(["click"], game.SoundsPlayed);
        // The button is dead as soon as closing starts, so a second tap cannot close again or
        // click twice.
        Assert.False(identify.setting.Popup.SceneObject.Part("Close").CanBeTapped);
        game.Run(0.3f);
        Assert.Empty(PopupManager.Instance);
    }

    [Fact]
    public void A_popup_takes_no_tap_while_it_scales_in_even_the_first_time()
    {
        // Large enough to lie under the middle of the screen even at half scale.
        var button = Ui.Node("Button", new UIE_ButtonClick()).Sized(900, 900);
        var template = Popups.Bare(new Popup(), button).Named("Fresh");
        var popup = new PopupIdentity<Popup>(new AddressableLocation("Fresh")).Create(template);
        var middle = Screen.Size / 2;

        // The first opening uses a popup that has not been shown before, the second the same one
        // again.
        for (int opening = 0; opening < 2; opening++)
        {
            GameInitialize.Show(popup, 0.2f);
            game.Step(8);
            Assert.InRange(popup.SceneObject.Part("Content").Transform.LocalScale.X, 0.5f, 1.2f);
            game.Tap(middle);
            // The tap during the animation adds no click: the count is still 0 in the first round
            // and 1 in the second.
            Assert.Equal(opening, game.SoundsPlayed.Count);

            game.Run(0.2f + Pointer.SettleSeconds);
            game.Tap(middle);
            Assert.Equal(opening + 1, game.SoundsPlayed.Count);
            Close(popup);
        }
    }

    [Fact]
    public void A_popup_placed_in_the_scene_is_open_from_the_start_and_answers_for_its_identity()
    {
        // The popup is tied to its identity by the path alone, which must match the one that
        // identify.language was made with.
        var placed = Popups.Bare(new Popup()).With(new AddressableLocationGenerated { path = identify.Folder + "Language" });
        Scenes.Place(Ui.Screen("Another host", 0).With(new PopupManager()).Holding(placed));
        game.Step();

        Assert.Same(placed, identify.language.Popup.SceneObject);
        Assert.Equal([35], OrdersOf(identify.language.Popup));
    }

    /// <summary>
    /// Outer blanks go, letters become lower case, and a run of separators such as the two hyphens
    /// shrinks to one underscore.
    /// </summary>
    [Theory]
    [InlineData("Warning Back To Home", "warning_back_to_home")]
    [InlineData("  Buy--Energy ", "buy_energy")]
    public void A_template_name_becomes_an_identifier(string name, string identifier) =>
        Assert.Equal(identifier, Names.Pretty(name));

    static IEnumerable<int> OrdersOf(params Popup[] popups) => popups.Select(popup => popup.Require<Canvas>().SortingOrder);

    /// <summary>
    /// A dimmer may be active yet fully transparent, so it is the alpha that counts. The parent's
    /// name tells which popup it belongs to.
    /// </summary>
    static IEnumerable<string> Dimming() =>
        Looking.Active<AlphaBackground>().Where(dimmer => dimmer.Require<Image>().Color.A > 0)
            .Select(dimmer => dimmer.SceneObject.Parent!.Name);

    Popup Open(string name, int orderRange = 0)
    {
        // The range is set on the template, before the popup is made and takes its place in the
        // stack.
        var template = Popups.Bare(new Popup()).Named(name).Setting<Layer>(layer => layer.orderRange = orderRange);
        var popup = new PopupIdentity<Popup>(new AddressableLocation(name)).Create(template);
        GameInitialize.Show(popup, 0.2f);
        game.Run(0.3f);
        return popup;
    }

    void Close(Popup popup)
    {
        GameInitialize.Hide(popup, 0.2f);
        game.Run(0.3f);
    }
}
