using Brask.Runtime;

namespace Brask.Tools;

/// <summary>
/// The worst that a run can throw at a frame: a full ship with its rank skills, eight blessings, and a crowd that never sinks.
/// </summary>
public static class HeavyFight
{
    const float EndlessHealth = 1e8f;

    static readonly int[] weapons = [10, 11, 12, 4, 9, 14];
    static readonly int[] blessings = [29, 31, 35, 36, 38, 39, 40, 41];

    /// <summary>The first zone's creatures that stay in the fight; its bombers would leave it.</summary>
    static IEnumerable<int> Stayers =>
        Enumerable.Range(1, 8).Where(index => LevelManager.LoadEnemy(index).WaitForCompletion().Get<SuicideBomber>() is null);

    public static LaunchOptions Options() => new() { Save = Crew(), Scene = SceneAddress.Campaign };

    public static MemorySave Crew()
    {
        var save = MemorySave.AfterTutorial.Armed(weapons);
        foreach (int id in weapons)
            save.With($"ally_locked_{id}", false).With($"ally_rank_name_{id}", (int)Rank.Name.C);
        return save;
    }

    /// <summary>Sails into the first day's fight and fills it.</summary>
    public static void Begin(Session game, int enemies)
    {
        bool fighting = false;
        CampaignManager.on_stage_start += () => fighting = true;
        game.Run(1);
        foreach (int id in blessings)
            Player.Instance.wing_man.RetrieveSkillByMetadata(SkillMetadata.Load(id).WaitForCompletion());
        MakeEndless(Player.Instance.team_entity.SceneObject);
        while (!fighting)
        {
            game.Run(1);
            game.Tap(Touching.Tappable("Card") ?? Looking.First<UIB_Event>()!.SceneObject);
        }

        int[] kinds = [.. Stayers];
        for (int i = 0; i < enemies; i++)
        {
            ((CampaignManager)GameManager.Instance)
                .Spawn(0, kinds[i % kinds.Length], Role.Enemy, (Side)(i % 2), default).Forget();
            MakeEndless(EnemyManager.Instance.enemies_alive[^1]);
        }
    }

    static void MakeEndless(SceneObject unit) => unit.GetInChildren<HealthProperty>()!.Add(new AddModifier(EndlessHealth));
}
