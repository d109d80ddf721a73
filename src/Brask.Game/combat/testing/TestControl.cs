namespace Brask.Runtime;

/// <summary>Moves the test scene's camera from one view to another.</summary>
public sealed class TestControl : Component
{
    public void Do(View view) => CameraControl.Instance.Switch(view, 0.3f, Ease.Linear, Ease.Linear);
}
