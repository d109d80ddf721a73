namespace Brask.Tools;

/// <summary>The victim of <see cref="KillsTool"/>: shops on a real save, and prints a line before each step.</summary>
public sealed class SpreeTool : ITool
{
    public string Usage => "spree --data-dir DIR";

    public void Run(CommandLine line, Report report)
    {
        string path = line.Text("--data-dir") ?? throw new UsageException("A data folder is needed.");
        using var folder = DataFolder.Claim(path) ?? throw new UsageException($"A running game is using {path}.");
        report.Play(Spree.On(folder.Settings), game => Spree.Shop(game, Console.WriteLine));
    }
}
