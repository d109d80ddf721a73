using Brask.Content;

namespace Brask.Desktop;

/// <summary>The game cannot start on this machine; the message says why in one line.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>Puts the window, the speakers and the data folder together, and runs the game on them until it is closed.</summary>
static class Launcher
{
    public static void Run(DataFolder folder, int seed, string? scene)
    {
        var game = BraskGame.Definition;
        Machine.ReturnFreedMemory();
        Background.Run("Art", Drawing.WarmUp);
        using var window = new GameWindow("Brask");
        TitlePicture.Show(window);
        double shown = Machine.SinceStart.TotalMilliseconds;
        var reports = new LocalReports(folder.Analytics.Append);
        var platform = new Platform
        {
            Seed = seed,
            // The host's wall clock, which the game reads only through its own clock.
#pragma warning disable RS0030
            Time = TimeProvider.System,
#pragma warning restore RS0030
            Storage = folder.Settings,
            Log = entry => Record(folder, entry),
            Analytics = reports,
            Attribution = reports,
            Device = Machine.Describe(window),
            OpenAddress = Machine.OpenAddress,
            FirstScene = scene,
        };

        // The runtime tells only the console of a crash, and a player has none.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"The game crashed: {crash.ExceptionObject}");
        try
        {
            App.Launch(game, platform);
        }
        catch (AssetException fault)
        {
            throw new LaunchException($"Brask cannot read what it needs to start: {fault.Message}");
        }

        using var loop = new FrameLoop(window);
        loop.Frame();
        double drawn = Machine.SinceStart.TotalMilliseconds;
        Log.Info($"First picture after {shown:0} ms, the game's own after {drawn:0} ms, "
            + $"drawn by {window.RendererName}; seed {seed}.");

        window.SetIcon(Assets.Load<Sprite>("UI/app_icon"));
        using var speakers = new Speakers();
        Background.Run("Sound", () => speakers.Connect(Path.Combine(game.AssetRoot, "audio")));
        loop.ForegroundChanged += speakers.SetPlaying;
        loop.RunUntilClosed(betweenFrames: new WarmUp().Advance);
    }

    static void Record(DataFolder folder, LogEntry entry)
    {
        // A log line is stamped with the host's time even while the game's clock stands still.
#pragma warning disable RS0030
        folder.GameLog.Append($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}");
#pragma warning restore RS0030
        if (entry.IsFault)
            Console.Error.WriteLine(entry);
    }
}
