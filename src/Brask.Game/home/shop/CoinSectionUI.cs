namespace Brask.Runtime.UI;

/// <summary>The section that sells coins for gems.</summary>
public sealed class CoinSectionUI : TopUpSectionUI
{
    public PackCoin[] coin_packs = [];

    public static LoadHandle<CoinPack> LoadCoinData() => Assets.LoadAsync<CoinPack>(CoinPack.Address);

    /// <summary>The packs on sale: none when the catalogue can't be read, and the rest of the shop stands without them.</summary>
    public static CoinPackData[] Offers() => LoadCoinData().OrReported()?.datas ?? [];

    public override void Anim(float delay)
    {
        foreach (var (i, pack) in coin_packs.Index())
            pack.Anim(delay + 0.05f * i, 0.3f);
    }

    protected override void OnWake()
    {
        var offers = Offers();
        foreach (var (i, pack) in coin_packs.Index())
            pack.Initialize(offers[i]);
    }

    protected override void OnEnable()
    {
        if (!LoadCoinData().Succeeded)
            Toast.Instance.Notify(i18n.Get(i18n.text_game.data_damaged), Toast.Type.Error);
    }
}
