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

    /// <summary>
    /// A number that comes this soon after the last one of the same template, and this near it, is added to that one rather
    /// than shown on its own, so that a stream of hits on one spot reads as a few sums and not as a heap. 0 never merges.
    /// </summary>
    public float MergeSeconds;

    public float MergeDistance = 1;

    /// <summary>Steps of the golden ratio never repeat, and put each number far from the few before it.</summary>
    const float SpreadStep = 0.618f;

    Stack<FloatingNumber>? idle;
    FloatingNumber? latest;
    float spread;
    float amount;
    Vector3 start;
    Vector3 drift;
    float age;

    /// <summary>Shows a pooled copy of this template, or adds the number to the one just shown there.</summary>
    public FloatingNumber Spawn(Vector3 position, float number)
    {
        if (latest is { IsRunning: true } last && last.age < MergeSeconds
            && Vector3.Distance(last.start, position) <= MergeDistance)
        {
            last.amount += number;
            last.Require<WorldText>().Text = Format(last.amount);
            return last;
        }

        idle ??= new();
        FloatingNumber? shown;
        while (idle.TryPop(out shown) && !shown.Exists())
            continue;

        shown ??= this.Copy();
        (shown.idle, shown.start, shown.age, shown.amount) = (idle, position, 0, number);
        var before = latest;
        latest = shown;
        spread = (spread + SpreadStep) % 1;
        shown.drift = new((spread * 2 - 1) * Scatter, Rise * (0.6f + 0.8f * Rng.Cosmetic.NextSingle()), 0);

        // One that comes too late to be added to the last still stays clear of it, on the other side.
        if (before is { IsRunning: true } && before != shown && Vector3.Distance(before.start, position) <= MergeDistance)
        {
            float away = before.Transform.LocalPosition.X >= position.X ? -1 : 1;
            shown.drift.X = away * MathF.Max(MathF.Abs(shown.drift.X), Scatter * 0.6f);
        }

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
