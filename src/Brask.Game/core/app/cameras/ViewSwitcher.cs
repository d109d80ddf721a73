namespace Brask.Runtime;

/// <summary>Sends the camera to a view whenever it is enabled.</summary>
public sealed class ViewSwitcher : Component
{
    public string m_view_name = "";
    public float m_duration = 0.1f;
    public Ease m_translation = Ease.Linear;
    public Ease m_zoom = Ease.Linear;

    protected override void OnEnable()
    {
        Tweens.Kill(CameraControl.Instance);
        CameraControl.Instance.Switch(ViewManager.Instance.views[m_view_name], m_duration, m_translation, m_zoom);
    }
}
