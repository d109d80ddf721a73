namespace Brask.Runtime;

/// <summary>Switches between active skills firing by themselves and waiting for a tap.</summary>
public sealed class UIE_AutoSkillButton : Component, IClickHandler
{
    public required Image active_auto;
    public required Image disabled_auto;

    bool auto_active = true;

    public event Action<bool>? listener;

    public void OnPointerClick(PointerEvent pointer)
    {
        auto_active = !auto_active;
        ShowState();
        listener?.Invoke(auto_active);
    }

    protected override void OnWake() => ShowState();

    void ShowState() => (active_auto.Enabled, disabled_auto.Enabled) = (auto_active, !auto_active);
}
