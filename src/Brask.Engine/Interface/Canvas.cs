/*
 * Paints a tree of scene objects as one screen layer and finds which of them a screen point hits.
 * Both walks recurse from the canvas's own object and share one ownership test, so a running
 * nested canvas with its own sorting is left to its own layer. Drawing goes parent first and
 * children in order; hit testing goes in reverse, so the object painted last is found first.
 */
using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;

namespace Brask.Engine.Interface;

/// <summary>Draws the objects under it in the order of the tree. One nested in another sorts by its own order.</summary>
public sealed class Canvas : ScreenLayer
{
    /// <summary>
    /// Scales first and then shifts, so the world origin lands at the centre of the screen.
    /// </summary>
    internal static readonly Matrix3x2 WorldToScreen =
        Matrix3x2.CreateScale(Sprite.UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Off, a nested canvas is drawn as a plain part of the one around it.</summary>
    public bool OverrideSorting = true;

    /// <summary>The camera whose world <see cref="UiRect.SeenBy"/> measures in; the main one when null.</summary>
    public Camera? Camera;

    internal override void Draw(Painter painter)
    {
        if (!OverrideSorting)
            return;

        painter.BeginLayer(Screen.Whole, Color.Clear, WorldToScreen);
        // The walk below starts at this object, so fading from its ancestors has to be multiplied
        // in here.
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
            painter.Opacity *= above.Opacity;
        Draw(SceneObject, painter);
        painter.EndLayer();
    }

    /// <summary>The top-most object of this canvas that stops the pointer at a screen point.</summary>
    internal SceneObject? TargetAt(Vector2 point)
    {
        for (var above = SceneObject.Parent; above is not null; above = above.Parent)
            if (above.Get<CanvasGroup>() is { BlocksPointer: false })
                return null;
        return OverrideSorting ? TargetAt(SceneObject, point) : null;
    }

    bool Owns(SceneObject node) =>
        node.IsActive && (node == SceneObject || node.Get<Canvas>() is not { IsRunning: true, OverrideSorting: true });

    void Draw(SceneObject node, Painter painter)
    {
        if (!Owns(node) || painter.Opacity * node.Opacity <= 0)
            return;

        // Restored at the end so that siblings are unaffected: under 0.5, a child of 0.5 draws at
        // 0.25 and the next starts from 0.5 again.
        var (opacity, greyed, clipped) = (painter.Opacity, painter.Greyed, false);
        painter.Opacity *= node.Opacity;
        painter.Greyed |= node.Get<PushButton>() is { Interactable: false, GreysOut: true };
        foreach (var component in node.Components)
        {
            clipped |= component is Mask { IsRunning: true };
            if (component is Renderer { IsRunning: true, Color.A: > 0 } renderer)
                renderer.Draw(painter);
        }

        // Clipping starts after the node's own components are drawn, so a mask limits only its
        // children.
        if (clipped)
        {
            painter.Target.Save();
            painter.Place(node.Transform.Flat);
            painter.Target.ClipRect(Painter.ToSkia(node.UiRect.Rect));
        }

        foreach (var child in node.Transform.Children)
            Draw(child.SceneObject, painter);
        if (clipped)
            painter.Target.Restore();
        (painter.Opacity, painter.Greyed) = (opacity, greyed);
    }

    SceneObject? TargetAt(SceneObject node, Vector2 point)
    {
        // Each of these cases rules out the whole subtree, not just the node.
        if (!Owns(node) || node.Transform is not UiRect rect || node.Get<CanvasGroup>() is { BlocksPointer: false }
            || (node.Get<Mask>() is { IsRunning: true } && !rect.Contains(point)))
        {
            return null;
        }

        for (int i = rect.Children.Length - 1; i >= 0; i--)
            if (TargetAt(rect.Children[i].SceneObject, point) is { } target)
                return target;

        // Tested after the children, which lie on top. A blocking image without a handler still
        // counts; Pointer then climbs from it to a parent that handles the event.
        foreach (var component in node.Components)
            if (component is (Image { BlocksPointer: true } or IPointerHandler) and { IsRunning: true } && rect.Contains(point))
                return node;
        return null;
    }
}
