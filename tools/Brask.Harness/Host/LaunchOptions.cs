using Brask.Content;

namespace Brask.Harness;

/// <summary>The machine that a headless launch finds itself on. The defaults are a fresh install.</summary>
public sealed record LaunchOptions
{
    public const string EmptyScene = "Scenes/Empty";

    public GameDefinition Game { get; init; } =
        BraskGame.Definition with { Assemblies = [.. BraskGame.Definition.Assemblies, typeof(LaunchOptions).Assembly] };

    public int Seed { get; init; } = 1;

    public ISettingsStorage Save { get; init; } = new MemorySave();

    public WallClock Clock { get; init; } = new();

    /// <summary>The address of a scene to open in place of the first one.</summary>
    public string? Scene { get; init; }

    /// <summary>Null leaves the game its own provider.</summary>
    public IAdService? Ads { get; init; }

    public DeviceInfo Device { get; init; } = new();

    public float FramesPerSecond { get; init; } = 60;

    /// <summary>Whether an error entry that was not expected ends the session with an exception.</summary>
    public bool Strict { get; init; } = true;

    [Address(EmptyScene)]
    static Scene Empty() => new();
}
