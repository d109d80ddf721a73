using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brask.Tools;

/// <summary>
/// The built game's launch against that of a bare window made with the same libraries, each in a process of its own: how soon
/// the first frame is shown, the quickest of a few short launches taken in turns (one alone moves by half with the machine's
/// load), and the most memory held in the first half minute, the game at Home.
/// </summary>
static partial class Launches
{
    const int QuickLaunches = 5;

    static readonly TimeSpan settling = TimeSpan.FromSeconds(30);

    public static void Measure(Report report)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var (bare, game) = (Bare(settling), Game(settling));
        var (bareFirst, gameFirst) = (new List<double>(), new List<double>());
        for (int i = 0; i < QuickLaunches && bare is not null && game is not null; i++)
        {
            if (Bare(null) is { } bareShown)
                bareFirst.Add(bareShown.FirstPicture);
            if (Game(null) is { } gameShown)
                gameFirst.Add(gameShown.FirstPicture);
        }

        if (bare is null || game is null || bareFirst.Count < QuickLaunches || gameFirst.Count < QuickLaunches)
        {
            report.Error("The game or the bare window showed no picture.");
            return;
        }

        // Other programs only ever slow a launch down, so the quickest is the truest.
        (report["first_picture_ms"], report["bare_first_picture_ms"]) = (gameFirst.Min(), bareFirst.Min());
        (report["peak_memory_mb"], report["bare_peak_memory_mb"]) = (game.PeakMegabytes, bare.PeakMegabytes);
        report["first_picture_vs_bare"] = Math.Round(gameFirst.Min() / bareFirst.Min(), 2);
        report["memory_vs_bare"] = Math.Round(game.PeakMegabytes / bare.PeakMegabytes, 2);
    }

    static Launch? Bare(TimeSpan? lasting) => Watch("Brask.Bare", [], lasting, read => read.Output());

    /// <summary>The game on a fresh folder with a save past the tutorial.</summary>
    static Launch? Game(TimeSpan? lasting)
    {
        string folder = Path.Combine(Path.GetTempPath(), $"brask-bench-{Environment.ProcessId}");
        try
        {
            using (var data = DataFolder.Claim(folder)!)
                data.Settings.Save(MemorySave.AfterTutorial.Load());
            string log = Path.Combine(folder, "game.log");
            string[] arguments = ["--data-dir", folder, "--seed", "1"];
            return Watch("Brask", arguments, lasting, _ => File.Exists(log) ? File.ReadAllText(log) : "");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs a program of this folder for a while, or until it tells of its first picture.</summary>
    /// <param name="lasting">How long to let it run before its peak memory is read; null stops it at its first picture.</param>
    /// <param name="said">What it has written so far, where it tells of its first picture.</param>
    static Launch? Watch(string program, string[] arguments, TimeSpan? lasting, Func<Reading, string> said)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var reading = new Reading(process);
        Match found;
        double peak = 0;
        if (lasting is { } time)
        {
            if (process.WaitForExit(time))
                return null;
            string status = File.ReadAllLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:"));
            peak = Math.Round(long.Parse(Digits().Match(status).Value, CultureInfo.InvariantCulture) / 1024d);
            found = FirstPicture().Match(said(reading));
        }
        else
        {
            var waited = Stopwatch.StartNew();
            while (!(found = FirstPicture().Match(said(reading))).Success && waited.Elapsed < settling)
                if (process.WaitForExit(TimeSpan.FromMilliseconds(20)))
                    return null;
        }

        process.Kill();
        process.WaitForExit();
        return found.Success ? new(double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture), peak) : null;
    }

    [GeneratedRegex(@"First picture after (\d+) ms")]
    private static partial Regex FirstPicture();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    sealed record Launch(double FirstPicture, double PeakMegabytes);

    /// <summary>Gathers a program's console output as it comes.</summary>
    sealed class Reading
    {
        readonly System.Text.StringBuilder output = new();

        public Reading(Process process)
        {
            process.OutputDataReceived += (_, line) =>
            {
                lock (output)
                    output.AppendLine(line.Data);
            };
            process.BeginOutputReadLine();
        }

        public string Output()
        {
            lock (output)
                return output.ToString();
        }
    }
}
