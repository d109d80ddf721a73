using Brask.Engine.Objects;
using Brask.Engine.Storage;

namespace Brask.Engine.Interface;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark;

    public ToggleGroup? Group;

    [field: Stored]
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            IsOn = Group is not null || !IsOn;
    }

    protected internal override void OnEnable()
    {
        Mark?.SetActive(IsOn);
        if (IsOn)
            Group?.Choose(this);
    }
}

/// <summary>Keeps only one of its toggles on; a click on that one leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
