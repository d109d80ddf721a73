/*
 * Launches the game in the empty scene through the report, then reads the content in two passes
 * and records what is broken as errors. The first pass loads each data asset, the second runs the
 * checks that Family finds. Both share one list of told messages, so the second can leave out what
 * the first has said.
 */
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

        // Every broken data asset first, since a check stops at the first that it needs; what is built of one says no more.
        List<string> told = [];
        foreach (string address in Assets.DataAddresses)
        {
            Check(() =>
            {
                Assets.Load<DataAsset>(address);
                return [];
            });
        }

        foreach (var check in Family.Of<IContentCheck>())
            Check(check.Problems);

        void Check(Func<IEnumerable<string>> problems)
        {
            try
            {
                // The loop has to stay inside the try, since a deferred query throws only while it
                // is enumerated.
                foreach (string problem in problems())
                    Tell(problem);
            }
            catch (AssetException fault)
            {
                Tell(fault.Message);
            }
        }

        void Tell(string problem)
        {
            // Once a load has told "X", a later "Ally 3 has no template: X" ends with it and is
            // dropped.
            if (told.Exists(earlier => problem.EndsWith(earlier, StringComparison.Ordinal)))
                return;
            told.Add(problem);
            report.Error(problem);
        }
    }
}
