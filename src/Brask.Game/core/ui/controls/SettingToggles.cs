using Tarsin.Core;

namespace Tarsin.UIElement;

/// <summary>A switch for one of the player's preferences, with an object for each of its two looks.</summary>
public abstract class UIE_Toggle : Component, IClickHandler
{
    public SceneObject m_active = null!;
    public SceneObject m_in_active = null!;

    protected abstract bool IsOn { get; set; }

    public void OnPointerClick(PointerEvent pointer) => UpdateToggle(IsOn = !IsOn);

    public void UpdateToggle(bool enable)
    {
        m_active.SetActive(enable);
        m_in_active.SetActive(!enable);
    }

    protected override void OnEnable() => UpdateToggle(IsOn);
}

/// <summary>Switches some mixers together; it counts as on while any of them is.</summary>
public sealed class UIE_MixerToggle : UIE_Toggle
{
    public MixerSetting[] m_mixers = [];

    protected override bool IsOn
    {
        get => m_mixers.Any(mixer => mixer.Enabled);
        set => Array.ForEach(m_mixers, mixer => mixer.Enabled = value);
    }
}

/// <summary>Switches vibration.</summary>
public sealed class UIE_Vibration : UIE_Toggle
{
    protected override bool IsOn { get => Vibration.Enabled; set => Vibration.Enabled = value; }
}
