using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Brask.Harness;

/// <summary>A step of a headless session did not go as the script said.</summary>
public sealed class SessionException(string message) : Exception(message);

/// <summary>The real game, running without a window on a manual clock. Only one session exists at a time.</summary>
public sealed class Session : IDisposable
{
    static readonly ConcurrentDictionary<string, SoundBank> sounds = [];

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    readonly List<string> expected = [];
    int faultsReported;

    public Session(LaunchOptions? options = null)
    {
        Options = options ?? new();
        Launch(Options.Seed);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public LaunchOptions Options { get; }

    public List<LogEntry> Log { get; } = [];

    /// <summary>The error and exception entries that nobody expected.</summary>
    public List<LogEntry> Faults { get; } = [];

    /// <summary>The analytics events and revenue reports, as they would stand in the file.</summary>
    public List<JsonObject> Reports { get; } = [];

    public List<string> SoundsPlayed { get; } = [];

    public List<Impact> Impacts { get; } = [];

    public List<string> AddressesOpened { get; } = [];

    /// <summary>Seconds that have passed in this session, over all its launches.</summary>
    public double Seconds { get; private set; }

    /// <summary>The game started up, but in a scene with nothing in it.</summary>
    public static Session Empty() => new(new() { Scene = LaunchOptions.EmptyScene });

    /// <summary>Kills the game and starts it again on the same save, after some time away.</summary>
    public void Relaunch(TimeSpan away = default, int? seed = null)
    {
        Options.Clock.Move(away);
        Launch(seed ?? Options.Seed);
    }

    /// <summary>Sends the game to the background, where it gets no frames, and brings it back after some time away.</summary>
    public void Minimise(TimeSpan away = default)
    {
        App.SetForeground(false);
        Options.Clock.Move(away);
        App.SetForeground(true);
    }

    /// <summary>Empties the records of what has happened, all but the faults, and gives their memory back.</summary>
    public void ClearRecords()
    {
        Log.Clear();
        Reports.Clear();
        SoundsPlayed.Clear();
        Impacts.Clear();
        AddressesOpened.Clear();
        Log.Capacity = Reports.Capacity = SoundsPlayed.Capacity = Impacts.Capacity = AddressesOpened.Capacity = 0;
    }

    /// <summary>Lets error entries that contain a text pass.</summary>
    public void ExpectError(string text) => expected.Add(text);

    public void Step(int frames = 1)
    {
        float seconds = 1 / Options.FramesPerSecond;
        for (int i = 0; i < frames; i++)
        {
            Options.Clock.Advance(TimeSpan.FromSeconds(seconds));
            Seconds += seconds;
            Stepping?.Invoke();
            App.Step(seconds);
            Stepped?.Invoke();
            ThrowOnFault();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Options.FramesPerSecond));

    /// <summary>Steps until a condition holds, and fails when it does not in time.</summary>
    public void Until(Func<bool> condition, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Seconds + seconds; !condition(); Step())
            if (Seconds > end)
                throw new SessionException($"After {seconds} s in {Scenes.Current}, still not {what}.");
    }

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(outerContext);
        CultureInfo.CurrentCulture = outerCulture;
        ThrowOnFault();
    }

    void Launch(int seed)
    {
        var reports = new LocalReports(line => Reports.Add(JsonNode.Parse(line)!.AsObject()));
        LaunchState.Reset([typeof(App).Assembly, .. Options.Game.Assemblies]);
        Audio.Played += SoundsPlayed.Add;
        App.Launch(Options.Game, new()
        {
            Seed = seed,
            Time = Options.Clock,
            Storage = Options.Save,
            Log = Record,
            Analytics = reports,
            Attribution = reports,
            Ads = Options.Ads,
            Device = Options.Device,
            Sounds = sounds.GetOrAdd(Path.Combine(Options.Game.AssetRoot, "audio"), folder => new(folder)),
            OpenAddress = AddressesOpened.Add,
            Vibrate = Impacts.Add,
            FirstScene = Options.Scene,
        });
    }

    void Record(LogEntry entry)
    {
        Log.Add(entry);
        if (entry.IsFault)
            Faults.Add(entry);
    }

    void ThrowOnFault()
    {
        if (Faults.Count == faultsReported)
            return;

        Faults.RemoveAll(fault => expected.Exists(fault.Message.Contains));
        var fresh = Faults.Skip(faultsReported).ToList();
        faultsReported = Faults.Count;
        if (Options.Strict && fresh.Count > 0)
            throw new SessionException($"The game logged:\n{string.Join('\n', fresh)}");
    }
}
