using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;

namespace Brask.Engine.Text;

/// <summary>
/// The floating numbers of the templates that share it, which keep clear of each other and of the edges of the main camera's
/// view: a number takes a path on which it covers none of the others for as long as both are seen, and until one is free it
/// waits at its spot, unseen, adding up what lands there.
/// </summary>
public sealed class NumberCrowd : EngineObject
{
    /// <summary>How many paths a number tries before it waits for the next frame.</summary>
    internal const int Paths = 8;

    /// <summary>The paths are compared at steps of this share of a number's life.</summary>
    const int Steps = 32;

    /// <summary>The room kept free around each number's digits, in world units.</summary>
    const float Gap = 0.05f;

    /// <summary>Everything running that the templates have shown or hold back, in the order that they came.</summary>
    internal readonly List<FloatingNumber> Numbers = [];

    readonly List<Rect> seen = [];
    readonly List<int> firsts = [];
    readonly Vector2[] drifts = new Vector2[Paths];
    readonly float[] eases = new float[Steps + 1];
    readonly Vector2[] halves = new Vector2[Steps + 1];

    public override string Name { get; set; } = "Numbers";

    /// <summary>
    /// Whether the number, at its present width, stays in the view and covers none of the others seen on the rest of its path.
    /// </summary>
    internal bool HasRoom(FloatingNumber number) =>
        IntoView(Reach(number, [number.Drift])).Length() < 0.001f && FreePath(number, [number.Drift]) == 0;

    /// <summary>
    /// How far to move what covers <paramref name="area"/> for it to be wholly in the main camera's view, or to the view's
    /// middle if it is wider.
    /// </summary>
    internal static Vector2 IntoView(Rect area)
    {
        if (Camera.Main is not { } camera)
            return default;
        var view = camera.View;
        return new(Shift(area.X, area.XMax, view.X, view.XMax), Shift(area.Y, area.YMax, view.Y, view.YMax));

        static float Shift(float low, float high, float least, float most) => high - low > most - least
            ? (least + most - low - high) / 2
            : Math.Max(least - low, 0) + Math.Min(most - high, 0);
    }

    /// <summary>
    /// Of the drifts on which the number, going on from where it stands now, covers none of the others, the one that clears
    /// its spot soonest; -1 if there is none. All of them start from where it stands.
    /// </summary>
    internal int FreePath(FloatingNumber number, ReadOnlySpan<Vector2> paths)
    {
        float step = number.Lifetime / Steps;
        int count = (int)MathF.Ceiling((number.Lifetime - number.Age) / step);
        var (reach, now) = (Reach(number, paths), number.Box(0, paths[0], Gap));
        seen.Clear();
        firsts.Clear();
        // From the newest, which is the likeliest still to stand on the spot.
        for (int k = Numbers.Count - 1; k >= 0; k--)
        {
            var other = Numbers[k];
            if (other == number || other.IsWaiting || !other.IsRunning || !other.Course.Overlaps(reach))
                continue;
            if (other.Box(0, other.Drift, Gap).Overlaps(now))
                return -1;
            firsts.Add(seen.Count);
            for (int i = 0; i < count && other.Age + i * step < other.Lifetime; i++)
                seen.Add(other.Box(i * step, other.Drift, Gap));
        }
        firsts.Add(seen.Count);

        for (int i = 0; i < count; i++)
        {
            float life = Math.Clamp((number.Age + i * step) / number.Lifetime, 0, 1);
            eases[i] = Ease.OutCubic.At(life);
            halves[i] = number.Size * number.ScaleOverLife.Evaluate(life) / 2 + new Vector2(Gap);
        }

        int best = -1, soonest = int.MaxValue;
        for (int path = 0; path < paths.Length; path++)
        {
            // Of the free paths, the one that leaves the spot soonest lets the next number out soonest.
            int away = IsClear(number, paths[path]) ? Away(number, paths[path], count) : int.MaxValue;
            if (away < soonest)
                (best, soonest) = (path, away);
        }

        return best;
    }

    /// <summary>The drifts that a number tries, spread over the fan of its template as its numbers are.</summary>
    internal ReadOnlySpan<Vector2> Fan(FloatingNumber number, float spread, float rise)
    {
        for (int path = 0; path < Paths; path++)
        {
            float side = (spread + path * FloatingNumber.SpreadStep) % 1 * 2 - 1;
            float height = (rise + path * (1 - FloatingNumber.SpreadStep)) % 1;
            drifts[path] = new(side * number.Scatter, number.Rise * (0.6f + 0.8f * height));
        }

        return drifts;
    }

    /// <summary>Where a number can go on the rest of its life along any of the drifts, with room for its largest pop.</summary>
    internal static Rect Reach(FloatingNumber number, ReadOnlySpan<Vector2> paths)
    {
        var (min, max) = (number.Centre(0, paths[0]), number.Centre(0, paths[0]));
        foreach (var drift in paths)
        {
            var end = number.Centre(number.Lifetime - number.Age, drift);
            (min, max) = (Vector2.Min(min, end), Vector2.Max(max, end));
        }

        var half = number.Size * number.LargestScale / 2 + new Vector2(Gap);
        return Rect.Between(min - half, max + half);
    }

    bool IsClear(FloatingNumber number, Vector2 drift)
    {
        for (int other = 0; other + 1 < firsts.Count; other++)
        {
            for (int i = firsts[other], at = 0; i < firsts[other + 1]; i++, at++)
            {
                var centre = number.Start + drift * eases[at];
                if (Rect.Between(centre - halves[at], centre + halves[at]).Overlaps(seen[i]))
                    return false;
            }
        }

        return true;
    }

    /// <summary>The step at which the number no longer covers the place where it stands now.</summary>
    int Away(FloatingNumber number, Vector2 drift, int count)
    {
        var here = number.Start + drift * eases[0];
        var spot = Rect.Between(here - halves[0], here + halves[0]);
        for (int at = 1; at < count; at++)
        {
            var centre = number.Start + drift * eases[at];
            if (!Rect.Between(centre - halves[at], centre + halves[at]).Overlaps(spot))
                return at;
        }

        return count;
    }
}
