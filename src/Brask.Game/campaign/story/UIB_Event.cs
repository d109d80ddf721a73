using static Brask.Runtime.ButtonType;

namespace Brask.Runtime;

/// <summary>The big button under the story book, which takes the face and caption of each event.</summary>
public sealed class UIB_Event : Component, IPressHandler
{
    public const float SlideSeconds = 0.2f;

    const float PressSeconds = 0.2f;
    const float DotsSeconds = 1.5f;
    const float ShortPause = 0.1f;

    public required Image image;
    public required Label text_mesh;
    public Sprite[] sprite = [];

    /// <summary>The face's anchored y when it is released.</summary>
    public int top = 134;

    /// <summary>The face's anchored y while it is pressed.</summary>
    public int down = 116;

    public Vector2 in_position { get; set; }

    public Vector2 out_position { get; set; }

    public void Set(ButtonType button_type)
    {
        image.Sprite = sprite[button_type switch
        {
            GET_BLESSING_ADS => 1,
            GET_BLESSING or GET_SKILL => 2,
            START_BATTLE or BEAT or ALL_IN => 3,
            FIGHTING => 5,
            _ => 4,
        }];
        text_mesh.Text = i18n.Get(button_type.ToString().ToLowerInvariant());
    }

    /// <summary>
    /// Stands where <see cref="AnimTween"/> would between two events, and only lets a frame pass: the button stays in reach.
    /// </summary>
    public async Task<bool> Anim(Vector2 position, Ease ease, CancellationToken token, float duration) =>
        await Wait.NextFrame(token);

    /// <summary>The last step of an event's start.</summary>
    public Task<bool> Arrive(CancellationToken token) => Anim(in_position, Ease.OutBack, token, SlideSeconds);

    /// <summary>The last step of an event's end.</summary>
    public Task<bool> Leave(CancellationToken token) => Anim(out_position, Ease.InBack, token, SlideSeconds);

    /// <summary>Takes on an event's look, and gives its entry in the book a moment to appear. False when stopped first.</summary>
    public Task<bool> Present(ButtonType button_type, CancellationToken token)
    {
        Set(button_type);
        return AwaitableUtility.WaitForSeconds(ShortPause, token);
    }

    public async Task AnimTween(Vector2 position, Ease ease, CancellationToken token, float duration)
    {
        if (await this.UiRect.TweenAnchoredY(position.Y, duration).Eased(ease).AsyncWaitForCompletion(token, complete: true))
            await Wait.NextFrame();
    }

    /// <summary>Runs dots after the caption until the button's tweens are killed.</summary>
    public void AnimateFighting() => FightingCaption.Run(this, DotsSeconds, caption => text_mesh.Text = caption);

    public void OnPointerDown(PointerEvent pointer) => MoveFace(down);

    public void OnPointerUp(PointerEvent pointer) => MoveFace(top);

    protected override void OnWake()
    {
        in_position = this.UiRect.AnchoredPosition;
        this.UiRect.AnchoredPosition = out_position = in_position with { Y = -in_position.Y };
        this.UiRect.TweenAnchoredY(in_position.Y, SlideSeconds).Eased(Ease.OutBack);
    }

    void MoveFace(float y)
    {
        Tweens.Kill(image.UiRect);
        image.UiRect.TweenAnchoredY(y, PressSeconds).Eased(Ease.OutBack);
    }
}
