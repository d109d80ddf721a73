/*
 * Shows a toss as heads, tails or not yet made, by switching two objects of which at most one is
 * on. If either is unassigned, it logs an error and changes neither.
 */
namespace Brask.Runtime;

/// <summary>The place where one toss of the coin game is recorded.</summary>
public sealed class FlipCoinSprite : Component
{
    public SceneObject? face_up;
    public SceneObject? face_down;

    public void Reset() => Show(up: false, down: false);

    public void SetFace(bool is_face_up) => Show(is_face_up, !is_face_up);

    protected override void OnWake() => Reset();

    void Show(bool up, bool down)
    {
        if (face_up is null || face_down is null)
        {
            Log.Error($"The face-up or face-down object of {nameof(FlipCoinSprite)} is not assigned.");
            return;
        }

        face_up.SetActive(up);
        face_down.SetActive(down);
    }
}
