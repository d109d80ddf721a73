using Brask.Engine.Objects;

namespace Brask.Engine.Interface;

/// <summary>Fades everything under its object, and switches its input.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Off, the controls under it ignore the pointer.</summary>
    public bool Interactable = true;

    /// <summary>Off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer = true;

    /// <summary>The object's own <see cref="SceneObject.Opacity"/>; set that one in a template.</summary>
    public float Alpha { get => SceneObject.Opacity; set => SceneObject.Opacity = value; }

    internal static bool AllowsInput(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && AllowsInput(node.Parent));
}
