using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Rendering;

/// <summary>Draws the world around its position into a part of the screen.</summary>
[ExecutionOrder(-100000)]
public sealed class Camera : ScreenLayer
{
    /// <summary>Half the visible height, in world units.</summary>
    public float Size = 5;

    /// <summary>The part of the screen that it fills.</summary>
    public Rect Viewport = Screen.Whole;

    /// <summary>The pixels at the bottom of the viewport that the interface covers for good, and that need no drawing.</summary>
    public float CoveredBelow;

    public Color Background = Color.Clear;
    public bool IsMain;

    const int IndexBits = 20;

    readonly List<(SortedRenderer Renderer, float Opacity)> visible = [];

    /// <summary>Each is a renderer's sorting key above its index among the visible: plain numbers sort fastest.</summary>
    readonly List<long> order = [];

    public Camera() => SortingOrder = -100;

    /// <summary>The scene's main camera, or null.</summary>
    public static Camera? Main { get => field.Exists() ? field : null; private set; }

    public float Aspect => Viewport.Width / Viewport.Height;

    float PixelsPerUnit => Viewport.Height / (2 * Size);

    public Vector3 ScreenToWorld(Vector2 point) => (Transform.Position.XY() + (point - Viewport.Center) / PixelsPerUnit).WithZ();

    public Vector2 WorldToScreen(Vector3 position) => Viewport.Center + (position - Transform.Position).XY() * PixelsPerUnit;

    /// <summary>The part of the screen that it draws on: its viewport less what the interface covers below.</summary>
    Rect Open => Rect.Between(Viewport.Min + new Vector2(0, CoveredBelow), Viewport.Max);

    /// <summary>What of the world it shows, in world units.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Open.Min).XY(), ScreenToWorld(Open.Max).XY());

    internal override void Draw(Painter painter)
    {
        var (open, view) = (Open, View);
        foreach (var root in Scenes.LiveRoots)
            Gather(root, view);
        order.Sort();

        var toScreen = Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToScreen(default));
        painter.BeginLayer(open, Background, toScreen);
        painter.Batches = true;
        string? layer = null;
        foreach (long key in order)
        {
            var (renderer, opacity) = visible[(int)key & ((1 << IndexBits) - 1)];
            if (renderer.SortingLayer != layer)
                painter.Flush();
            layer = renderer.SortingLayer;
            painter.Opacity = opacity;
            renderer.Draw(painter);
        }

        painter.EndLayer();
        visible.Clear();
        order.Clear();
    }

    protected internal override void OnWake()
    {
        if (IsMain)
            Main = this;
    }

    void Gather(SceneObject root, Rect view)
    {
        if (root.Notes is not DrawnParts drawn)
            root.Notes = drawn = new();
        if (drawn.Stale)
        {
            drawn.Parts.Clear();
            Collect(root, 1, drawn.Parts);
            drawn.Stale = false;
        }

        // One switched off since is left out here, and the next change to the tree forgets it.
        foreach (var part in drawn.Parts)
        {
            if (!part.Renderer.IsRunning || !part.Renderer.IsIn(view))
                continue;
            order.Add(part.Renderer.SortingKey << IndexBits | (uint)visible.Count);
            visible.Add(part);
        }
    }

    static void Collect(SceneObject node, float opacity, List<(SortedRenderer, float)> parts)
    {
        if (!node.IsActive || node.Transform.InInterface || (opacity *= node.Opacity) <= 0)
            return;

        foreach (var component in node.Components)
            if (component is SortedRenderer { IsRunning: true } renderer)
                parts.Add((renderer, opacity));
        foreach (var child in node.Transform.Children)
            Collect(child.SceneObject, opacity, parts);
    }
}
