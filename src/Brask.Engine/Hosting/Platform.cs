using Brask.Engine.Diagnostics;
using Brask.Engine.Saving;
using Brask.Engine.Services;
using Brask.Engine.Sound;

namespace Brask.Engine.Hosting;

/// <summary>How hard the device taps back.</summary>
public enum Impact { Light, Medium, Heavy }

/// <summary>Everything that the engine takes from its host: the desktop window, or a test.</summary>
public sealed class Platform
{
    public required int Seed { get; init; }

    public required TimeProvider Time { get; init; }

    public required ISettingsStorage Storage { get; init; }

    public required Action<LogEntry> Log { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    /// <summary>Null leaves it to the game to bring its own provider.</summary>
    public IAdService? Ads { get; set; }

    public DeviceInfo Device { get; init; } = new();

    /// <summary>The sounds, if the host has them at launch; a later reader calls <see cref="Audio.Connect"/>.</summary>
    public SoundBank? Sounds { get; init; }

    /// <summary>Opens a web address in the system's browser.</summary>
    public Action<string> OpenAddress { get; init; } = _ => { };

    public Action<Impact> Vibrate { get; init; } = _ => { };

    /// <summary>The address of a scene to open in place of the game's own first one.</summary>
    public string? FirstScene { get; init; }
}
