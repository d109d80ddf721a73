using System.Diagnostics;

namespace Brask.Tools;

/// <summary>Runs a verb in a process of its own.</summary>
public static class ToolProcess
{
    public static Process Start(params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Brask.Tools.exe" : "Brask.Tools"),
            arguments)
        {
            RedirectStandardOutput = true,
        })!;
}
