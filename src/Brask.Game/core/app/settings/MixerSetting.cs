using Havrel.Core.Runtime;

namespace Tarsin.Core;

/// <summary>The player's on-or-off choice for one mixer, stored as a volume in decibels under the asset's name.</summary>
public sealed class MixerSetting : Module
{
    const float Full = 0;
    const float Muted = -80;

    public AudioMixer m_audio_mixer = new();

    public float Volume { get => Math.Clamp(Settings.GetFloat(Key, Full), Muted, Full); set => Settings.SetFloat(Key, value); }

    public bool Enabled
    {
        get => Volume == Full;
        set => m_audio_mixer.SetFloat(AudioMixer.MasterVolume, Volume = value ? Full : Muted);
    }

    string Key => $"{Name}_Volume";

    protected override void OnInitializing() => m_audio_mixer.SetFloat(AudioMixer.MasterVolume, Volume);
}
