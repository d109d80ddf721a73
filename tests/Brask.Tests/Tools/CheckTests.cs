using Brask.Content;
using Brask.Tools;

namespace Brask.Tests.Tools;

/// <summary>Spoils a copy of the assets, and sees that the check tool says where.</summary>
public sealed class CheckTests : IDisposable
{
    readonly TempFolder assets = new();

    public CheckTests()
    {
        string shipped = BraskGame.Definition.AssetRoot;
        foreach (string path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            assets.With(Path.GetRelativePath(shipped, path), File.ReadAllText(path));
    }

    public void Dispose() => assets.Dispose();

    [Fact]
    public void A_broken_address_is_reported()
    {
        Spoil("data/Metadata Skill.json", "\"Skills/skill_1\"", "\"Skills/lost\"");

        Assert.Contains(Check(), problem => problem.Contains("Skills/lost"));
    }

    // One run for all of these, since a run loads the whole game.
    [Fact]
    public void Every_broken_rule_is_reported()
    {
        (string File, string Text, string Spoilt, string Problem)[] faults =
        [
            ("text/es/Text Game/shell.json", "\"require level\"", "\"required\"", "es/Text Game: 'require level' is missing"),
            ("text/de/Text Game/voyage.json", "\"Tag {0}\"", "\"Tag\"", "de/Text Game: 'day' has other placeholders"),
            ("audio/sounds/creatures.json", "\"bite\"", "\"nibble\"", "'bite', which has no recipe"),
            ("data/Metadata Skill.json", "skill_24\", \"max_stack\": ", "skill_24\", \"max_stack\": 1", "24: its cap is"),
            ("art/Enemies/crab.json", "\"attack\"", "\"late\"", "SkeletonAttackerEvent needs the event 'attack'"),
            ("art/Allies/gun_cannon.json", "\"attack\"", "\"late\"", "Ally 10: AnimatorAttacker needs an event"),
            ("art/Enemies/hydra.json", "\"Mark_2\"", "\"late\"", "SubIDAnimatorAttacker needs an event"),
            ("art/Enemies/crab_king.json", "\"HealShield\"", "\"late\"", "ShieldingSkill needs an event of the clip 'Skill_1'"),
            ("art/Enemies/octopus.json", "\"Skill_2\"", "\"Wave\"", "OctopusAttacker starts the clip 'Skill_2'"),
            ("art/Enemies/toad_witch.json", "\"Die\"", "\"Nap\"", "PoolReaction starts the clip 'Die'"),
            ("data/Allies.json", "\"attack_speed\": 1,", "\"attack_speed\": 50,", "attacks again before"),
            ("data/Enemies.json", "\"soot_pelican\"", "\"gull\"", "No ally or enemy uses MoveToXCoor"),
            ("data/Enemies.json", "\"pelican\"", "\"gull\"", "No ally or enemy uses MoveToXCoor"),
        ];
        foreach (var fault in faults)
            Spoil(fault.File, fault.Text, fault.Spoilt);

        string problems = string.Join('\n', Check());

        Assert.All(faults, fault => Assert.Contains(fault.Problem, problems));
    }

    void Spoil(string file, string text, string spoilt)
    {
        string sound = File.ReadAllText(assets[file]);
        Assert.Contains(text, sound);
        assets.With(file, sound.Replace(text, spoilt));
    }

    IReadOnlyCollection<string> Check()
    {
        var (options, report) = (new LaunchOptions(), new Report());
        CheckTool.Check(options with { Game = options.Game with { AssetRoot = assets.Path } }, report);
        return report.Problems;
    }
}
