namespace Brask.Runtime;

/// <summary>
/// Gives a picture of a run the look of the zone being sailed, its sky and its time of day, each time it shows. The
/// first voyage, which sails from the harbour, looks like the first zone. Only the picture that is shown is loaded.
/// </summary>
public sealed class ZoneLook : Component
{
    /// <summary>The art of each zone, in their order.</summary>
    public required string[] addresses;

    public Image? image;
    public SpriteRenderer? renderer;

    public static int Zone =>
        GameManager.Instance is TutorialCampaignManager ? 0 : Math.Max(CampaignManager.zone_index_selected, 0);

    protected override void OnEnable()
    {
        var sprite = Assets.Load<Sprite>(addresses[Math.Min(Zone, addresses.Length - 1)]);
        image?.Sprite = sprite;
        renderer?.Sprite = sprite;
    }
}
