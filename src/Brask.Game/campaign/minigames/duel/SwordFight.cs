namespace Brask.Runtime;

/// <summary>
/// The duel: taps push a bar up while it sinks, faster the longer the game lasts and the longer the player rests.
/// </summary>
public sealed class SwordFight : AnchoredMiniGame
{
    const string TapPose = "click";

    public float click_power = 0.02f;
    public float decrease_speed_base = 0.05f;
    public float decrease_speed_acc_from_open = 0.005f;
    public float decrease_speed_acc_from_last_click = 0.05f;
    public float tap_delay_animation = 0.2f;
    public required SpriteSlider sprite_slider;
    public required StateAnimator sword_animator;
    public required ParticleEmitter idle_particle;
    public required ParticleEmitter clash_particle;

    /// <summary>How far the duellists travel between an empty bar and a full one.</summary>
    public float ground = 5;

    float timer_from_open;
    float timer_from_last_click;
    Routine? pose;

    /// <summary>The duel is over, whoever has won it, and the bar stands still.</summary>
    bool is_win => !IsPlaying;

    float decrease_speed_from_last_click => timer_from_last_click * decrease_speed_acc_from_last_click;

    float decrease_speed_from_open => timer_from_open * decrease_speed_acc_from_open;

    public override string GetName() => i18n.Get(i18n.text_game.mini_swordfight);

    /// <summary>The bar keeps its last position until the next bout opens.</summary>
    public override void Reset() { }

    public override void OnPointerClick(PointerEvent eventData)
    {
        timer_from_last_click = 0;
        sprite_slider.value += click_power;
        pose?.Stop();
        pose = StartRoutine(Strike());
        if (sprite_slider.value >= 1)
            WinMiniGame();
    }

    protected override void OnEnable()
    {
        (sprite_slider.value, timer_from_open, timer_from_last_click) = (0.5f, 0, 0);
        sword_animator.Transform.LocalPosition = Vector3.Zero;
        base.OnEnable();
    }

    protected override void OnFixedStep()
    {
        if (is_win)
            return;

        float step = Clock.FixedDeltaTime;
        timer_from_open += step;
        timer_from_last_click += step;
        sprite_slider.value -= step * (decrease_speed_from_last_click + decrease_speed_from_open + decrease_speed_base);
        if (sprite_slider.value < 0)
            LoseMiniGame();
    }

    protected override void OnFrame() =>
        sword_animator.Transform.LocalPosition = new((sprite_slider.value - 0.5f) * ground, 0, 0);

    IEnumerable<Pause> Strike()
    {
        idle_particle.Stop();
        clash_particle.Play();
        Audio.Play("hit_metal");
        sword_animator.SetBool(TapPose, true);
        yield return Pause.Seconds(tap_delay_animation);
        sword_animator.SetBool(TapPose, false);
        idle_particle.Play();
    }
}
