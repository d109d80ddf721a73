namespace Brask.Tools;

/// <summary>The victim of <see cref="KillsTool"/>: shops on a real save, and prints a line before each step.</summary>
public sealed class SpreeTool : ITool
{
    public string Usage => "spree --data-dir DIR";

    public void Run(CommandLine line, Report report)
    {
        using var folder = line.ClaimDataFolder() ?? throw new UsageException("A data folder is needed.");
        report.Play(Voyages.AtHome(folder.Settings), game => Spree.Shop(game, Console.WriteLine));
    }
}
