using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>How a turn of luck is greeted.</summary>
public enum CampaignVfx { BadLuck, MinorWin, MajorWin, Jackpot }

/// <summary>Plays the effects over the story book.</summary>
public sealed class CampaignVfxManager : MonoSingleton<CampaignVfxManager>
{
    /// <summary>In the order of <see cref="CampaignVfx"/>.</summary>
    public ParticleEmitter[] particles = [];

    public void Play(CampaignVfx campaign_vfx) => particles[(int)campaign_vfx].Play();
}
