using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brask.Tools;

/// <summary>
/// The built game's launch against that of a bare window made with the same libraries, each in a process of its own: how soon
/// the first frame is shown, and the most memory held in the first half minute, the game at Home.
/// </summary>
static partial class Launches
{
    static readonly TimeSpan settling = TimeSpan.FromSeconds(30);

    public static void Measure(Report report)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var bare = Watch("Brask.Bare", [], read => read.Output());
        string folder = Path.Combine(Path.GetTempPath(), $"brask-bench-{Environment.ProcessId}");
        try
        {
            using (var data = DataFolder.Claim(folder)!)
                data.Settings.Save(MemorySave.AfterTutorial.Load());
            string log = Path.Combine(folder, "game.log");
            var game = Watch("Brask", ["--data-dir", folder, "--seed", "1"], _ => File.Exists(log) ? File.ReadAllText(log) : "");
            if (bare is null || game is null)
            {
                report.Error("The game or the bare window showed no picture.");
                return;
            }

            (report["first_picture_ms"], report["bare_first_picture_ms"]) = (game.FirstPicture, bare.FirstPicture);
            (report["peak_memory_mb"], report["bare_peak_memory_mb"]) = (game.PeakMegabytes, bare.PeakMegabytes);
            report["first_picture_vs_bare"] = Math.Round(game.FirstPicture / bare.FirstPicture, 2);
            report["memory_vs_bare"] = Math.Round(game.PeakMegabytes / bare.PeakMegabytes, 2);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs a program of this folder for half a minute.</summary>
    /// <param name="said">What it has written so far, where it tells of its first picture.</param>
    static Launch? Watch(string program, string[] arguments, Func<Reading, string> said)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var reading = new Reading(process);
        if (process.WaitForExit(settling))
            return null;
        string peak = File.ReadAllLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:"));
        process.Kill();
        process.WaitForExit();

        return FirstPicture().Match(said(reading)) is { Success: true } found
            ? new(double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture),
                Math.Round(long.Parse(Digits().Match(peak).Value, CultureInfo.InvariantCulture) / 1024d))
            : null;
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
