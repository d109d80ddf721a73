using Havrel.Ads.Runtime;

/// <summary>
/// A row of the ad test panel: a list of the configured keys of one kind, and a button that shows the chosen one.
/// </summary>
public sealed class Element : Component
{
    public required IClickable m_clickable;

    PushButton m_button = null!;
    Dropdown m_dropdown = null!;
    List<string> m_options = [];

    public void OnClick()
    {
        if (m_dropdown.Selected is { } key)
            m_clickable.Click(key);
    }

    protected override void OnWake()
    {
        m_options = [.. (AdsConfigs.AdsConfigsCache(AdsConfigs.DefaultPath) ?? new()).Filter(m_clickable.Name()).Keys];
        m_dropdown = SceneObject.GetInChildren<Dropdown>()!;
        m_dropdown.SetOptions(m_options);
        m_button = SceneObject.GetInChildren<PushButton>()!;
        m_button.Clicked += OnClick;
    }
}
