/*
 * Sets up a battle in which a chosen mini-game is the one on offer, and gives tests the means to
 * play it and measure its pay. The constructor waits for the first prompt, halves the health and
 * notes the coins and gems from which Paid is reckoned. A bout then runs through Start, PlayUntil
 * and AwaitLeaving, and can be repeated in the same booth, with Paid and Ends adding up over the
 * bouts.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.Book;
using Brask.Runtime.Timer;
using Brask.Tests.Combat;

namespace Brask.Tests.Campaign;

/// <summary>One mini-game on the real battle screen, with no enemies about and the ship at half health.</summary>
sealed class Booth<T> : IDisposable where T : AMiniGame
{
    readonly int coinsBefore, gemsBefore;

    /// <summary>
    /// A kind is passed when the game is known just at run time, as in Booth&lt;AMiniGame&gt;;
    /// otherwise T names it.
    /// </summary>
    public Booth(Type? kind = null, int seed = 1)
    {
        Session = new(Voyages.AtSea(0) with { Seed = seed });
        Game = (T)Session.OfferOnly(kind ?? typeof(T));
        Session.Until(() => EventManager.Instance.AwaitsTap);
        // Half health leaves room for a heal to show. Paid subtracts the same half, so 0.1 means a
        // heal of a tenth and -0.5 an empty ship.
        Health.value = Health.max_value / 2;
        (coinsBefore, gemsBefore) = (Wallet.Coins.value, Wallet.Gems.value);
        MiniGameTimer.on_end_timer += () => Ends++;
    }

    public Session Session { get; }

    public T Game { get; }

    public int Ends { get; private set; }

    public HealthGroupProperty Health => Arena.ShipHealth;

    /// <summary>All that the games have paid; the heal as a share of full health.</summary>
    public (float Healed, int Coins, int Gems) Paid =>
        (MathF.Round(Health.value / Health.max_value - 0.5f, 3),
            Wallet.Coins.value - coinsBefore, Wallet.Gems.value - gemsBefore);

    public string Caption => Looking.First<MiniGameText>()!.text.Text;

    public bool ShowsBook => MessageView.Instance.m_viewport.SceneObject.IsActive;

    public Booth<T> Start()
    {
        MiniFight.Instance.Play(0);
        Session.Until(() => Game.IsPlaying, 3);
        return this;
    }

    /// <summary>
    /// Without a point the tap goes to the game's own position, turned from the world into a place
    /// on the screen.
    /// </summary>
    public void Tap(Vector3? point = null) => Session.Tap(MiniGamePlayer.OnScreen(point ?? Game.Transform.Position));

    /// <summary>
    /// The player acts on each step just while this wait lasts. The limit is the game's length and
    /// one second, by which time its clock has run out.
    /// </summary>
    public void PlayUntil(Func<bool> condition, MiniGamePlayer? player = null)
    {
        player ??= new();
        Session.Stepped += player.Play;
        Session.Until(condition, Game.duration + 1);
        Session.Stepped -= player.Play;
    }

    /// <summary>
    /// Waits for the whole fight to stop running, which comes later than the end of play because
    /// the game still has to leave the screen.
    /// </summary>
    public void AwaitLeaving() => Session.Until(() => !MiniFight.Instance.is_runnning, Game.duration + 3);

    public int Heard(string sound) => Session.Heard(sound);

    public void Dispose() => Session.Dispose();
}
