/*
 * Runs a tap game from its start to its payment, while subclasses supply the score, the layout and
 * what a tap does. StartGame registers for taps, starts the shared timer and shows the object. A
 * subclass then calls WinMiniGame or LoseMiniGame, which pay through Decide, or the timer's end
 * calls LoseByTimeOut. Both ways meet in EndGame, which stops the input and starts Leave; a second
 * later that resets and hides the game and hands the screen back to MiniFight.
 */
using Brask.Runtime.Pointer;
using Brask.Runtime.Stuffs;
using Brask.Runtime.Timer;
using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>A tap game against the clock. It ends once: by a win, a loss or the time running out, which pays nothing.</summary>
public abstract class AMiniGame : Component, IPointer
{
    const float HealChance = 50;

    public required MiniGameReward reward;
    public required VFXMiniGame vfx_minigame;
    public int duration = 15;

    /// <summary>From the start until the game is decided; it stays on screen for a second longer.</summary>
    public bool IsPlaying { get; private set; }

    protected static Rect Area => MiniGameView.Instance.rect;

    public abstract string GetName();

    /// <summary>Clears the score.</summary>
    public abstract void Reset();

    public abstract void OnPointerClick(PointerEvent eventData);

    public virtual void StartGame()
    {
        IsPlaying = true;
        // A MiniGamePointerClick must have run its OnStart by now, because this delegate is called
        // without a null check.
        MiniGamePointerClick.on_register_pointer!(this);
        MiniGameTimer.start_timer?.Invoke(duration);
        MiniGameTimer.on_end_timer += LoseByTimeOut;
        SlideUp();
    }

    public virtual void SlideUp() => SceneObject.SetActive(true);

    public virtual void EndGame()
    {
        IsPlaying = false;
        MiniGamePointerClick.on_un_register_pointer?.Invoke(this);
        MiniGameTimer.on_end_timer -= LoseByTimeOut;
        StartRoutine(Leave());
    }

    public virtual void WinMiniGame() => Decide(PayWin, "mini_win");

    public virtual void LoseMiniGame() => Decide(PayLoss, "mini_lose");

    public virtual void LoseByTimeOut()
    {
        // Clears the score at once, not only in Leave, which also stops a coin toss that is still
        // in the air.
        Reset();
        EndGame();
    }

    protected static void ShowPrompt(string key = i18n.text_game.tap_to_play) => MiniGameText.Show(i18n.Get(key));

    protected static void ShowScore(int score, int target) =>
        MiniGameText.Show(i18n.Format(i18n.text_game.score_count, score, target));

    protected static Vector3 TappedPoint(PointerEvent tap) => MiniFight.Instance.mini_camera.ScreenToWorld(tap.Position);

    protected void Grant(IResource item)
    {
        Tarsin.Economy.Collector.Collect(item, handler: null);
        if (item is ICurrencyItem currency)
            vfx_minigame.ShowAmount(currency.value);
    }

    /// <summary>Ends the game ahead of its timer, unless it has ended already.</summary>
    protected void Decide(Action pay, string? sound = null)
    {
        if (!IsPlaying)
            return;

        // Pays before the game ends, while the score that a prize may depend on still stands.
        pay();
        if (sound is not null)
            Audio.Play(sound);
        EndGame();
        // Stops the timer. EndGame has already taken LoseByTimeOut off the delegate, so a decided
        // game does not also end as timed out.
        MiniGameTimer.on_end_timer?.Invoke();
    }

    protected void PayLoss()
    {
        if (reward.lose_hp > 0)
            MiniGameRewardProvider.HealHP(reward.lose_hp);
        vfx_minigame.PlayLose();
    }

    /// <summary>
    /// The delegate is static and would otherwise keep calling a game destroyed in mid-play.
    /// </summary>
    protected override void OnDestroy() => MiniGameTimer.on_end_timer -= LoseByTimeOut;

    void PayWin()
    {
        if (reward.win_hp <= 0)
            return;

        // Without items a win heals; with them it is an even chance between a heal and one random
        // item. A win_hp of 0.2 heals 200 of a full health of 1000.
        if (reward.resources.Length == 0 || MathUtility.Chance(HealChance))
        {
            // A wreck shows no heal that it did not get.
            if (MiniGameRewardProvider.HealHP(reward.win_hp))
            {
                vfx_minigame.PlayHP();
                vfx_minigame.ShowHeal(reward.win_hp);
            }
            return;
        }

        var item = reward.resources.GetRandomElement()!;
        Grant(item);
        if (item is Coin)
            vfx_minigame.PlayCoin();
        else if (item is Gem)
            vfx_minigame.PlayGem();
    }

    IEnumerable<Pause> Leave()
    {
        yield return Pause.Seconds(1);
        Reset();
        SceneObject.SetActive(false);
        // Frees MiniFight to start a bout that waits, bring back the skill panel, or close it if
        // the fight is over.
        MiniFight.Instance.Disable();
        MiniGameText.Show("");
    }
}
