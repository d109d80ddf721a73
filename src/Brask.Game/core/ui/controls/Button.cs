namespace Tarsin.UIComponent;

/// <summary>Raises an event on every click, also while it looks unavailable, so that a listener can say why it is.</summary>
public class Button : Component, IClickHandler
{
    [field: Stored]
    public event Action? onClick;

    public virtual bool visual_enabled { get; set; } = true;

    public virtual void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();
}

/// <summary>A button that looks unavailable by changing its sprite.</summary>
public sealed class ButtonImageSpriteSwap : Button
{
    public required Image image;
    public required Sprite sprite_disabled;
    public required Sprite sprite_enabled;

    public override bool visual_enabled { get => base.visual_enabled; set => SetSprite(base.visual_enabled = value); }

    public void SetSprite(bool enable) => image.Sprite = enable ? sprite_enabled : sprite_disabled;
}
