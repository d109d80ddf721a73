using Brask.Runtime;

namespace Brask.Content;

/// <summary>
/// Art drawn once for each zone: "X_mire" is X as it looks in the Mangrove Mire. A zone without its own keeps X.
/// </summary>
static class ZoneArt
{
    static readonly IReadOnlyList<string> Zones = ["shoals", "mire", "frost", "cinder", "ghost"];

    /// <summary>Makes the picture on this object follow the zone, when the art has a look for any zone.</summary>
    public static SceneObject FollowingZone(this SceneObject node, string address)
    {
        var addresses = Zones.Select(zone => $"{address}_{zone}").Select(own => Assets.ArtAddresses.Contains(own) ? own : address)
            .ToArray();
        if (addresses.All(own => own == address))
            return node;
        var look = new ZoneLook { addresses = addresses, image = node.Get<Image>(), renderer = node.Get<SpriteRenderer>() };
        return node.With(look);
    }
}
