using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brask.Engine.Rendering;

/// <summary>Tinted rectangles of one picture, gathered to be drawn in one call.</summary>
sealed class QuadBatch(SKBlendMode blend) : IDisposable
{
    const int CornersPerQuad = 6;

    /// <summary>A mesh takes whole arrays, so there is a set for each multiple of this many corners.</summary>
    const int MeshStep = 16 * CornersPerQuad;

    const int MostCorners = 32 * MeshStep;

    readonly SKPaint paint = new() { BlendMode = blend };
    readonly Mesh gathered = new(MostCorners);
    readonly Mesh?[] meshes = new Mesh?[MostCorners / MeshStep];

    /// <summary>The pixels that each gathered rectangle covers, and all of them.</summary>
    readonly List<SKRect> areas = [];
    SKRect covered;
    int count;

    public bool IsFull => count > MostCorners - 2 * CornersPerQuad;

    public bool IsEmpty => count == 0;

    public void Add(in Quad quad, SKRect source, SKColor color)
    {
        ReadOnlySpan<byte> corners = [0, 1, 2, 2, 1, 3];
        foreach (byte corner in corners)
        {
            var (right, bottom) = ((corner & 1) != 0, (corner & 2) != 0);
            gathered.Positions[count] = quad[corner];
            gathered.Sources[count] = new(right ? source.Right : source.Left, bottom ? source.Bottom : source.Top);
            gathered.Colors[count++] = color;
        }

        areas.Add(quad.Area);
        covered = areas.Count == 1 ? quad.Area : SKRect.Union(covered, quad.Area);
    }

    /// <summary>Whether a rectangle would be drawn over any that has been gathered.</summary>
    public bool Overlaps(in Quad quad)
    {
        if (count == 0 || !covered.IntersectsWith(quad.Area))
            return false;
        foreach (var gatheredArea in areas)
            if (gatheredArea.IntersectsWith(quad.Area))
                return true;
        return false;
    }

    /// <summary>Draws what has been gathered, in the canvas's own pixels. False when there was nothing.</summary>
    public bool Flush(SKCanvas canvas, SKShader? shader)
    {
        if (count == 0)
            return false;

        int steps = (count - 1) / MeshStep;
        var mesh = meshes[steps] ??= new((steps + 1) * MeshStep);
        Array.Copy(gathered.Positions, mesh.Positions, count);
        Array.Copy(gathered.Sources, mesh.Sources, count);
        Array.Copy(gathered.Colors, mesh.Colors, count);
        mesh.Positions.AsSpan(count).Fill(mesh.Positions[0]);
        count = 0;
        areas.Clear();

        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, mesh.Positions, mesh.Sources, mesh.Colors);
        paint.Shader = shader;
        canvas.ResetMatrix();
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
        return true;
    }

    public void Dispose() => paint.Dispose();

    sealed class Mesh(int corners)
    {
        public SKPoint[] Positions { get; } = new SKPoint[corners];

        public SKPoint[] Sources { get; } = new SKPoint[corners];

        public SKColor[] Colors { get; } = new SKColor[corners];
    }
}

/// <summary>A rectangle's corners in the canvas's pixels, left to right and top to bottom, and the area they span.</summary>
readonly struct Quad
{
    readonly Corners corners;

    public Quad(in Matrix3x2 toPixels, SKRect destination)
    {
        corners[0] = Vector2.Transform(new(destination.Left, destination.Top), toPixels);
        corners[1] = Vector2.Transform(new(destination.Right, destination.Top), toPixels);
        corners[2] = Vector2.Transform(new(destination.Left, destination.Bottom), toPixels);
        corners[3] = Vector2.Transform(new(destination.Right, destination.Bottom), toPixels);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Vector2 point in corners)
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        Area = new(least.X, least.Y, most.X, most.Y);
    }

    public SKRect Area { get; }

    public SKPoint this[int corner] => corners[corner];

    [InlineArray(4)]
    struct Corners
    {
        SKPoint first;
    }
}
