namespace Brask.Content;

/// <summary>The numbers of one energy pack. Its name is its key in the save.</summary>
public sealed class EnergyOffer : DataAsset
{
    public int energy;
    public int per_day;

    /// <summary>In gems, for the pack that is not paid by an ad.</summary>
    public int price;
}
