namespace Havrel.NetworkAds.Runtime;

/// <summary>Starts the attribution service's revenue connector, and reports to it what ads earn.</summary>
public sealed class AttributionAdTracking : Component
{
    const string Network = "House";
    const int Mediation = 1;
    const float MicrosPerUnit = 1_000_000;

    internal static void Report(AdValue? value, string unit_id, string ad_type)
    {
        if (value is not null)
        {
            App.Platform.Attribution.LogAdRevenue(
                Network, Mediation, value.Micros / MicrosPerUnit, value.Currency, [("ad_unit", unit_id), ("ad_type", ad_type)]);
        }
    }

    protected override void OnStart() => App.Platform.Attribution.Start();
}
