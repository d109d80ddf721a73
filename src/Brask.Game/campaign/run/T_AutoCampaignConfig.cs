using Brask.Runtime;

namespace Brask.Editor;

/// <summary>The zones and stories for a series of automatic runs.</summary>
public sealed class T_AutoCampaignConfig : DataAsset
{
    public List<Zone> zones = [];
    public int storyStart;
    public int storyEnd = 60;
    public int zoneStart;
    public int zoneEnd;
}
