/*
 * Turns a colour and material into the paint for pictures drawn singly. Mix keeps the exact
 * values, which Painter also reads when batching; ToPaint rounds them into a key that selects a
 * cached colour filter or builds one. Filters live until Dispose.
 */
using Brask.Engine.Mathematics;
using SkiaSharp;

namespace Brask.Engine.Rendering;

/// <summary>
/// The paint that pictures are drawn with. Colour filters are shared between near colours, so that drawing allocates nothing.
/// </summary>
sealed class Ink : IDisposable
{
    const int TintSteps = 31;
    const int FlashSteps = 15;

    readonly Dictionary<int, SKColorFilter> filters = [];
    readonly SKPaint paint = new();
    int current = -1;

    public Color Color { get; private set; }

    public float Flash { get; private set; }

    public bool Additive { get; private set; }

    public void Mix(Color color, Material? material) =>
        (Color, Flash, Additive) = (color, material?.Flash ?? 0, material is { Additive: true });

    /// <summary>
    /// Returns the same paint each time, altered, so draw with it before the next call. Alpha stays
    /// out of the key, so a fade needs no new filters.
    /// </summary>
    public SKPaint ToPaint(bool greyed)
    {
        paint.Color = Color.White.WithAlpha(Color.A).ToSkia();
        paint.BlendMode = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        // Steps count down from white, so plain white gives 0 and needs no filter. Red 0.5 gives
        // step 16, which Filter reads back as 1 - 16/31, about 0.48.
        int key = Step(1 - Color.R, TintSteps) | Step(1 - Color.G, TintSteps) << 5 | Step(1 - Color.B, TintSteps) << 10
            | Step(Flash, FlashSteps) << 15 | (greyed ? 1 << 19 : 0);
        if (key != current)
            paint.ColorFilter = key == 0 ? null : filters.TryGetValue(key, out var known) ? known : filters[key] = Filter(key);
        current = key;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var filter in filters.Values)
            filter.Dispose();
    }

    static int Step(float value, int steps) => (int)(Maths.Clamp01(value) * steps + 0.5f);

    static SKColorFilter Filter(int key)
    {
        float flash = (key >> 15 & FlashSteps) / (float)FlashSteps;
        var steps = new Vector3(key & TintSteps, key >> 5 & TintSteps, key >> 10 & TintSteps);
        var tint = (Vector3.One - steps / TintSteps) * (1 - flash);
        bool greyed = key >> 19 != 0;
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            // Greyed rows share the same weights, giving one brightness that the tint then scales.
            var weights = tint * (greyed ? new Vector3(0.27f, 0.5f, 0.1f) : Vector3.Zero.WithElement(row, 1));
            weights.CopyTo(matrix, row * 5);
            matrix[row * 5 + 4] = flash;
        }

        // Alpha passes through unchanged, so a flash keeps the picture's outline.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
