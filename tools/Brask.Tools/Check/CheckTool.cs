namespace Brask.Tools;

/// <summary>Rules that the shipped content has to keep. It runs in a launched game with an empty scene.</summary>
public interface IContentCheck
{
    /// <summary>One sentence for each broken rule, naming the asset.</summary>
    IEnumerable<string> Problems();
}

/// <summary>Loads all content and lints it.</summary>
public sealed class CheckTool : ITool
{
    public string Usage => "check";

    public void Run(CommandLine line, Report report) => report.Play(new() { Scene = LaunchOptions.EmptyScene }, _ =>
    {
        foreach (string problem in Family.Of<IContentCheck>().SelectMany(check => check.Problems()))
            report.Error(problem);
    });
}
