/*
 * Runs the check tool over a damaged copy of the shipped assets and compares the problems it
 * reports with the ones expected. The constructor copies every asset into a temporary folder,
 * Spoil swaps a piece of text in one copied file, and Check points the tool at the folder and
 * returns what its report gathered. xUnit builds a new instance for each test, so the faults of
 * one test never reach another, nor the shipped files. One test also starts a session on the
 * damaged folder, to see that the game still plays.
 */
using Brask.Content;
using Brask.Runtime.UI;
using Brask.Tools;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Tools;

/// <summary>Spoils a copy of the assets, and sees that the check tool says where.</summary>
public sealed class CheckTests : IDisposable
{
    readonly TempFolder assets = new();

    /// <summary>
    /// Keeps each path relative to the asset root, so the tests can name a copied file just as it
    /// lies there, such as data/Allies.json. The contents pass through a string, which suits text
    /// files; arbitrary binary bytes would not survive it.
    /// </summary>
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
        // The closing quote belongs to the search text: without it, an address such as
        // Skills/skill_10 would be changed as well.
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
            ("data/Enemies.json", "\"hp\": 2760, \"move_speed\": 2.6 }", "\"hp\": 27600, \"move_speed\": 2.6 }",
                "Enemy 26 (orca) has 27600 health and enemy 16 (snapper), of the same row in the zone before, 1320."),
            ("data/Shop/CoinPack.json", "\"coin\": 4000", "\"coin\": 3000",
                "Coin pack 3 gives 12 coins a gem, fewer than the cheaper pack 2."),
        ];
        // Every fault goes in before the single run. Spoil reads the copy afresh each time, so
        // faults in the same file add up, and each search text must still be there after the
        // earlier swaps. MoveToXCoor takes two rows, since both soot_pelican and pelican have to
        // go before the tool reports it as unused. The skill_24 row ends just before the number,
        // so it puts a 1 in front of the cap: 5 would become 15.
        foreach (var fault in faults)
            Spoil(fault.File, fault.Text, fault.Spoilt);

        // The expected texts are fragments, so they are sought in one joined string. Problems
        // beyond the expected ones do not fail the test.
        string problems = string.Join('\n', Check());

        Assert.All(faults, fault => Assert.Contains(fault.Problem, problems));
    }

    // The game follows these only when a screen shows the item, so a fault here used to pass.
    [Fact]
    public void Every_missing_reference_is_named_with_its_item()
    {
        (string File, string Text, string Spoilt, string[] Problems)[] faults =
        [
            ("data/Allies.json", "\"durability\": 0.01 }\n  ]",
                "\"durability\": 0.01 },\n    { \"figure\": \"gun_swivel\", \"type\": \"Gun\", \"hp\": 200 }\n  ]",
                [
                    "Ally 36 has no name in en, de, es: 'ally name 36' is not in Text Game.",
                    "Ally 36 has no icon: There is no asset at 'Allies/Icons/gun_swivel'.",
                    "Ally 36 has no template: There is no asset at 'Allies/Ally 36'.",
                ]),
            ("data/Allies.json", "\"figure\": \"shield_barrel\",", "\"figure\": \"shield_barrel\", \"attack\": 120,",
                ["Ally 16 has an attack of 120, but no line in AllyTemplates to fight by."]),
            ("text/de/Text Skill/names.json", "\"name skill 24\": \"Meisterkanonier\",", "",
                ["Metadata Skill/24 has no name in de: 'name skill 24' is not in Text Skill."]),
            ("data/Levels/Zones/T_Zone_1.json", "\"fighting_text_1\",", "\"fighting_text_0\",",
                ["T_Zone_1 has no call of day 1 in en, de, es: 'fighting_text_0' is not in Text Game."]),
            ("data/Levels/Stories.json", "\"str_1_2\"", "\"str_1_3\"",
                ["Story 1 has no line 2 in en, de, es: 'str_1_3' is not in Text Game."]),
            ("data/Metadata Buff.json", "\"buff attack\"", "\"buff atack\"",
                ["Metadata Buff/1 has no description in en, de, es: 'buff atack' is not in Text Game."]),
            ("data/Levels/Zones Reward/1.json", "\"Card\", \"id\": 10,", "\"Card\", \"id\": 40,",
                ["Zones Reward/1 gives Card { id = 40, value = 2 }, which cannot be shown: ally 40 is not in the roster."]),
            ("data/Levels/Zones Reward/1.json", "\"Key\", \"id\": 0,", "\"Key\", \"id\": 7,",
                ["Zones Reward/1 gives Key { id = 7, value = 1 }, which cannot be shown: There is no asset at 'UI/Keys/key_7'."]),
        ];
        // The first row adds an ally to the end of the roster, and that one entry has to yield
        // three problems: name, icon and template. Its search text spans a line break, so it
        // matches only while the file uses plain \n line ends. The names row swaps its text for
        // nothing, which removes the entry.
        foreach (var fault in faults)
            Spoil(fault.File, fault.Text, fault.Spoilt);

        string problems = string.Join('\n', Check());

        // Flattens the lists, so that each problem of a row is checked by itself and a failure
        // names the one that is absent.
        Assert.All(faults.SelectMany(fault => fault.Problems), problem => Assert.Contains(problem, problems));
    }

    [Fact]
    public void A_file_that_is_no_JSON_is_one_line_and_the_game_plays_on_without_it()
    {
        // Dropping the colon here, and closing an object with a square bracket in the next file,
        // makes both files unreadable as JSON instead of merely wrong in content.
        Spoil("data/Shop/EventPack.json", "\"datas\": [", "\"datas\" [");
        Spoil("data/Levels/Zones Reward/5.json", "\"value\": 9500 }", "\"value\": 9500 ]");
        // Listed in sorted order, because the game's log is sorted before it is compared with this
        // array further down.
        string[] broken =
        [
            "assets/data/Levels/Zones Reward/5.json, line 4, column 54: ']' is invalid without a matching open.",
            "assets/data/Shop/EventPack.json, line 3, column 11: '[' is invalid after a property name. Expected a ':'.",
        ];

        var problems = Check();
        // Each broken file must give exactly one problem that starts with its line; the tool may
        // add more text after it, but no line break.
        Assert.All(broken, line => Assert.Single(problems, problem => problem.StartsWith(line, StringComparison.Ordinal)));
        Assert.All(problems, problem => Assert.DoesNotContain('\n', problem));

        var options = new LaunchOptions { Save = MemorySave.AfterTutorial };
        // The records are copied with only the asset root changed, so the session reads the same
        // damaged folder that the tool has just checked.
        using var game = new Session(options with { Game = options.Game with { AssetRoot = assets.Path } });
        // Both messages are announced to the session before the warm-ups run.
        Array.ForEach(broken, game.ExpectError);
        foreach (var warmUp in Assets.WarmUps())
            warmUp();
        // Stricter than the check above: the logged faults must equal the two lines in full, with
        // nothing added and no other fault among them.
        Assert.Equal(broken, game.Log.Where(entry => entry.IsFault).Select(entry => entry.Message).Order());
        // Opens the shop, since one of the broken files holds shop data, and sees that the page
        // still appears.
        new Bot(game).ReachHome();
        game.Press("Tab Bar/Shop");
        game.Run(2);
        Assert.NotNull(Looking.First<UIP_Shop>());
        // The count is still two, so neither the way home nor the shop has logged a fault again or
        // added a new one.
        Assert.Equal(broken.Length, game.Log.Count(entry => entry.IsFault));
    }

    /// <summary>
    /// Replaces every occurrence of the text in the copied file, not just the first. An empty
    /// replacement deletes it.
    /// </summary>
    void Spoil(string file, string text, string spoilt)
    {
        string sound = File.ReadAllText(assets[file]);
        // Replace leaves a file unchanged when it finds nothing. This stops the test at once if
        // the assets no longer hold the text, instead of letting it fail later over a problem that
        // was never caused.
        Assert.Contains(text, sound);
        assets.With(file, sound.Replace(text, spoilt));
    }

    /// <summary>
    /// Runs the tool with a new report on each call, so problems do not pile up between runs. The
    /// tool's findings are read from the report.
    /// </summary>
    IReadOnlyCollection<string> Check()
    {
        var (options, report) = (new LaunchOptions(), new Report());
        CheckTool.Check(options with { Game = options.Game with { AssetRoot = assets.Path } }, report);
        return report.Problems;
    }
}
