/*
 * Plays one toss for each place in visual_coin and then pays by the number of heads. A tap starts
 * CoDraw, which draws the result first, lets the animation play it out, and then records it. The
 * last toss ends the game through WinMiniGame, whatever the result. The inherited IsPlaying covers
 * the whole game, while is_playing covers only a toss in the air.
 */
namespace Brask.Runtime;

/// <summary>The coin game: each tap is one toss, and the number of heads picks the prize from the reward's list.</summary>
public sealed class FlipTheCoin : AnchoredMiniGame
{
    const float FlipSeconds = 1.3f;

    /// <summary>One for each toss.</summary>
    public required FlipCoinSprite[] visual_coin;

    public required StateAnimator coin_animator;

    Routine? flip;

    public int current_play_index { get; private set; }

    public int face_up_count { get; private set; }

    /// <summary>The coin is in the air.</summary>
    public bool is_playing { get; private set; }

    protected override float CenterDrop => 3;

    public override string GetName() => i18n.Get(i18n.text_game.mini_flipthecoin);

    public override void OnPointerClick(PointerEvent eventData)
    {
        // Taps during a toss are ignored, and so are those after the last one, until Reset.
        if (!is_playing && current_play_index < visual_coin.Length)
            flip = StartRoutine(CoDraw());
    }

    public override void WinMiniGame() => Decide(PayForHeads);

    public override void LoseMiniGame() => Decide(PayLoss);

    public override void Reset()
    {
        // Otherwise a toss in the air would still land and be recorded in the cleared score.
        flip?.Stop();
        (current_play_index, face_up_count, is_playing) = (0, 0, false);
        foreach (var coin in visual_coin)
            coin.Reset();
        coin_animator.SetTrigger("Reset");
    }

    static void PlayLoopedSound() => Audio.Play("ui_menu_button_scroll_whoosh_01");

    IEnumerable<Pause> CoDraw()
    {
        is_playing = true;
        bool heads = MathUtility.Chance(50);
        coin_animator.SetTrigger(heads ? "Head" : "Tail");
        PlayLoopedSound();
        yield return Pause.Seconds(FlipSeconds);

        Audio.Play("HAMMER_Hit_Wood_Shield_stereo", 0.5f);
        if (heads)
            face_up_count++;
        visual_coin[current_play_index++].SetFace(heads);
        is_playing = false;
        if (current_play_index >= visual_coin.Length)
            WinMiniGame();
    }

    void PayForHeads()
    {
        // One head pays the first entry and three pay the third, so the reward needs as many
        // resources as there are tosses. No heads grant nothing.
        if (face_up_count > 0)
            Grant(reward.resources[face_up_count - 1]);
        vfx_minigame.PlayCoin();
    }
}
