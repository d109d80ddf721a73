using System.Text;
using Brask.Content;

namespace Brask.Tools;

/// <summary>
/// Kills a process in the middle of its <see cref="Spree"/>, again and again. Each time the file must hold a state that an
/// undisturbed spree saves too, and a restart must find the goods for the last gems that were spent.
/// </summary>
public sealed class KillsTool : ITool
{
    const int LongestDelayMilliseconds = 20;

    readonly HashSet<string> wholeSaves = [];
    readonly Dictionary<int, long> goodsBeforeBalance = [];

    public string Usage => "kills --seed S --count N";

    public void Run(CommandLine line, Report report)
    {
        var dice = new Random(line.Seed);
        int count = line.Number("--count") ?? 200;
        int kills = 0, midWrite = 0;
        HashSet<string> found = [];
        Rehearse(report);

        while (kills < count && report.Errors == 0)
        {
            var folder = Directory.CreateTempSubdirectory("brask-");
            string file = Path.Combine(folder.FullName, SettingsFile.FileName);
            File.WriteAllBytes(file, SettingsFormat.Write(Spree.Purse.Load()));
            if (Kill(folder.FullName, dice, report))
            {
                kills++;
                midWrite += File.Exists($"{file}.tmp") ? 1 : 0;
                string text = File.ReadAllText(file);
                found.Add(text);
                if (!wholeSaves.Contains(text))
                    report.Error($"No frame of the spree ends with this save:\n{text}");
                Restart(folder.FullName, report);
            }

            folder.Delete(recursive: true);
        }

        report["kills"] = kills;
        report["during_a_write"] = midWrite;
        report["different_saves"] = found.Count;
    }

    /// <summary>False when the process came to its end first.</summary>
    static bool Kill(string folder, Random dice, Report report)
    {
        using var victim = ToolProcess.Start("spree", "--data-dir", folder);
        for (int steps = dice.Next(Spree.Steps); steps >= 0; steps--)
            victim.StandardOutput.ReadLine();
        // The game runs in the other process; this one only waits for the moment to kill it.
#pragma warning disable RS0030
        Thread.Sleep(dice.Next(2) == 0 ? dice.Next(3) : dice.Next(LongestDelayMilliseconds));
#pragma warning restore RS0030
        victim.Kill();
        victim.WaitForExit();
        if (victim.ExitCode is 1 or 2)
            report.Error("The spree failed by itself.");
        return victim.ExitCode != 0;
    }

    void Rehearse(Report report) => report.Play(Voyages.AtHome(Spree.Purse), game =>
    {
        wholeSaves.Add(Text(Spree.Purse.Load()));
        game.Stepped += () => wholeSaves.Add(Text(Settings.All));
        Wallet.Gems.OnChanged += () => goodsBeforeBalance[Wallet.Gems] = Spree.Goods;
        Spree.Shop(game);
        report["purchases"] = goodsBeforeBalance.Count;

        static string Text(IReadOnlyDictionary<string, object> save) => Encoding.UTF8.GetString(SettingsFormat.Write(save));
    });

    void Restart(string path, Report report)
    {
        using var folder = DataFolder.Claim(path) ?? throw new IOException("The dead process still holds its data folder.");
        report.Play(Voyages.AtHome(folder.Settings), game =>
        {
            game.Run(1);
            if (goodsBeforeBalance.TryGetValue(Wallet.Gems, out long before) && Spree.Goods <= before)
                report.Error($"The purchase that left {Wallet.Gems.value} gems gave nothing.");
        });
    }
}
