namespace Havrel.NetworkAds.Runtime;

/// <summary>Asks the player whether ads may be shown, for any provider that needs to know.</summary>
public sealed class ConsentForm : Component
{
    public const string Address = "Ads/Consent Form";

    Action<bool>? on_answered;

    public static void Ask(Action<bool> on_answered) => HouseAdService.Open<ConsentForm>(Address).on_answered = on_answered;

    public void Agree() => Answer(true);

    public void Refuse() => Answer(false);

    protected override void OnEnable() => Clock.Hold.Take(this);

    protected override void OnDisable() => Clock.Hold.Release(this);

    void Answer(bool agreed)
    {
        SceneObject.DestroyNow();
        on_answered?.Invoke(agreed);
    }
}
