namespace Brask.Runtime.UI;

/// <summary>The section that sells coins for gems.</summary>
public sealed class CoinSectionUI : TopUpSectionUI
{
    public PackCoin[] coin_packs = [];

    public static LoadHandle<CoinPack> LoadCoinData() => Assets.LoadAsync<CoinPack>(CoinPack.Address);

    public override void Anim(float delay)
    {
        foreach (var (i, pack) in coin_packs.Index())
            pack.Anim(delay + 0.05f * i, 0.3f);
    }

    protected override void OnWake()
    {
        var catalogue = LoadCoinData().WaitForCompletion();
        foreach (var (i, pack) in coin_packs.Index())
            pack.Initialize(catalogue.datas[i]);
    }
}
