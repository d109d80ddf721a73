using Brask.Engine.Loading;

namespace Brask.Engine.Sound;

/// <summary>The two things that have a volume of their own.</summary>
public enum AudioBus { Music, Effects }

/// <summary>The volume control of one bus.</summary>
public sealed class AudioMixer : DataAsset
{
    /// <summary>In decibels: 0 is full and -80 silent.</summary>
    public const string MasterVolume = "MasterVolume";

    public AudioBus Bus;

    public float Decibels => Bus == AudioBus.Music ? Audio.MusicDecibels : Audio.EffectsDecibels;

    public void SetFloat(string parameter, float value)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(parameter, MasterVolume);
        if (Bus == AudioBus.Music)
            Audio.MusicDecibels = value;
        else
            Audio.EffectsDecibels = value;
    }
}
