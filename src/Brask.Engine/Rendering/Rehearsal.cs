namespace Brask.Engine;

/// <summary>
/// A graphics device compiles a program for each way of drawing when it first meets it, which can take several frames. This
/// shows it every way that the engine has, one in each of the first frames, in a corner that the frame then covers.
/// </summary>
static class Rehearsal
{
    static readonly Rect corner = new(0, 0, 16, 16);

    static readonly Sprite swatch = new("Swatch", "", corner.Size, default, new(4), () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><circle cx="8" cy="8" r="6"/></svg>
        """);

    public static IEnumerable<Action<Painter>> Strokes()
    {
        Action<Painter>[] shapes =
        [
            painter => painter.Draw(swatch, corner),
            painter => painter.Draw(swatch, corner with { Width = 15.3f }),
            painter => painter.DrawSliced(swatch, corner with { Width = 30 }, 1),
            painter => painter.DrawTiled(swatch, corner, corner.Size, new(0.3f, 0)),
        ];
        foreach (var shape in shapes)
            foreach (var color in (Color[])[Color.White, new(1, 1, 1, 0.5f), new(1, 0, 0), new(1, 0, 0, 0.5f)])
                foreach (bool additive in (bool[])[false, true])
                    yield return Inked(color, new() { Additive = additive }, shape);

        yield return painter => painter.Fill(corner, Color.Black);
        yield return painter => painter.Fill(corner, Color.Black.WithAlpha(0.5f));
        yield return painter =>
        {
            Image.ClipToWedge(painter.Target, corner, 0.3f);
            Inked(new(0, 0, 0, 0.5f), null, shapes[1])(painter);
        };
        yield return painter =>
        {
            painter.Target.SaveLayer(Painter.ToSkia(corner), null);
            Inked(Color.White, null, shapes[1])(painter);
            ImageEffect.DrawGlint(painter.Target, corner, 0.5f);
            painter.Target.Restore();
        };
    }

    static Action<Painter> Inked(Color color, Material? material, Action<Painter> shape) => painter =>
    {
        painter.UseInk(color, material);
        shape(painter);
    };
}
