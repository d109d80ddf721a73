namespace Brask.Tools;

/// <summary>Loads all content and lints it.</summary>
public sealed class CheckTool : ITool
{
    public string Usage => "check";

    public void Run(CommandLine line, Report report) => Check(new(), report);

    public static void Check(LaunchOptions options, Report report) =>
        report.Play(options with { Scene = LaunchOptions.EmptyScene }, _ => Lint(report));

    static void Lint(Report report)
    {
        report["assets"] = Assets.BuiltAddresses.Count() + Assets.DataAddresses.Count() + Assets.ArtAddresses.Count()
            + Assets.MotionAddresses.Count() + Audio.Sounds!.Groups.Count + Audio.Sounds.Tunes.Count;

        foreach (var check in Family.Of<IContentCheck>())
        {
            try
            {
                foreach (string problem in check.Problems())
                    report.Error(problem);
            }
            catch (AssetException fault)
            {
                report.Error(fault.Message);
            }
        }
    }
}
