/*
 * Answers pointer events on a control with a sound, a light vibration and a short change of scale.
 */
using Tarsin.Core;

namespace Tarsin.UIElement;

/// <summary>Makes a click heard and felt.</summary>
public sealed class UIE_ButtonClick : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        Audio.Play("click");
        Vibration.VibrateLight();
    }
}

/// <summary>Makes its object give way under the finger.</summary>
public sealed class UIE_ButtonScale : Component, IPressHandler
{
    const float PressedScale = 0.95f;
    const float Duration = 0.2f;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(PressedScale);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1);

    protected override void OnDisable() => Tweens.Kill(Transform);

    void ScaleTo(float scale)
    {
        // A release within 0.2 seconds of the press finds that tween still running; ending it
        // first keeps two from pulling on one scale.
        Tweens.Complete(Transform);
        Transform.TweenScale(scale, Duration);
    }
}
