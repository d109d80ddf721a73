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
            + Assets.MotionAddresses.Count() + App.Platform.Sounds!.Groups.Count + App.Platform.Sounds.Tunes.Count;

        // Every broken data asset first, since a check stops at the first that it needs.
        HashSet<string> told = [];
        foreach (string address in Assets.DataAddresses)
        {
            Tell(() =>
            {
                Assets.Load<DataAsset>(address);
                return [];
            });
        }

        foreach (var check in Family.Of<IContentCheck>())
            Tell(check.Problems);

        void Tell(Func<IEnumerable<string>> problems)
        {
            try
            {
                foreach (string problem in problems())
                    if (told.Add(problem))
                        report.Error(problem);
            }
            catch (AssetException fault)
            {
                if (told.Add(fault.Message))
                    report.Error(fault.Message);
            }
        }
    }
}
