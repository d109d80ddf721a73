using Brask.Engine.Objects;

namespace Brask.Engine.Interface;

/// <summary>A control that the pointer can work, unless it or a group above it is switched off.</summary>
public abstract class Control : Component
{
    public bool Interactable = true;

    public bool AcceptsInput => Interactable && CanvasGroup.AllowsInput(SceneObject);
}
