using Brask.Engine.Languages;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Time;

namespace Brask.Engine.Text;

/// <summary>A number that pops up, drifts upwards and fades. Its object carries a <see cref="WorldText"/>.</summary>
public sealed class FloatingNumber : Component
{
    public float Lifetime = 0.9f;
    public float Rise = 1.3f;

    /// <summary>How far it may stray to either side, so that numbers on one spot stay readable.</summary>
    public float Scatter = 0.7f;

    public Curve ScaleOverLife = new((0, 0.4f), (0.12f, 1.25f, Ease.OutQuad), (0.3f, 1, Ease.InOutQuad), (1, 0.9f));
    public Curve OpacityOverLife = new((0.65f, 1), (1, 0));
    public Func<float, string> Format = static number => MathF.Round(number).ToString("0", Localization.Culture);

    /// <summary>Steps of the golden ratio never repeat, and put each number far from the few before it.</summary>
    const float SpreadStep = 0.618f;

    Stack<FloatingNumber>? idle;
    float spread;
    Vector3 start;
    Vector3 drift;
    float age;

    /// <summary>Shows a pooled copy of this template.</summary>
    public FloatingNumber Spawn(Vector3 position, float number)
    {
        idle ??= new();
        FloatingNumber? shown;
        while (idle.TryPop(out shown) && !shown.Exists())
            continue;

        shown ??= this.Copy();
        (shown.idle, shown.start, shown.age) = (idle, position, 0);
        spread = (spread + SpreadStep) % 1;
        shown.drift = new((spread * 2 - 1) * Scatter, Rise * (0.6f + 0.8f * Rng.Cosmetic.NextSingle()), 0);
        shown.Require<WorldText>().Text = Format(number);
        shown.Pose();
        shown.SceneObject.SetActive(true);
        return shown;
    }

    protected internal override void OnFrame()
    {
        age += Clock.DeltaTime;
        Pose();
        if (age < Lifetime)
            return;
        SceneObject.SetActive(false);
        idle?.Push(this);
    }

    void Pose()
    {
        float life = age / Lifetime;
        Transform.LocalPosition = start + drift * Ease.OutCubic.At(life);
        Transform.LocalScale = new(ScaleOverLife.Evaluate(life));
        SceneObject.Opacity = OpacityOverLife.Evaluate(life);
    }
}
