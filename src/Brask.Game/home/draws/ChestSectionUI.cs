namespace Brask.Runtime.UI;

/// <summary>The section that sells draws from the chests.</summary>
public sealed class ChestSectionUI : EquipmentSectionUI
{
    public const string chest_ads_pref_key = "chest_ads_pref_";

    /// <summary>The stored counts of the chests' free draws, in the order of the chests.</summary>
    public static readonly IReadOnlyList<string> AdKeys = [.. Enumerable.Range(0, 4).Select(chest => chest_ads_pref_key + chest)];

    public ChestPackItem[] chest_pack_items = [];
    public Shine shine_effect = null!;

    public override void Initialize()
    {
        foreach (var (i, chest) in chest_pack_items.Index())
            chest.Initialize(AdKeys[i]);
    }

    public override void HighLight() => UIAnimationUtil.Pulse(hight_light_rect).OnComplete(() => shine_effect.Enabled = true);

    protected override void OnDisable() => shine_effect.Enabled = false;
}
