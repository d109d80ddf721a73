/*
 * Checks how a ship's crew is put together from stored settings, ally records and tutorial
 * presets, and how it changes and fights afterwards. Settings and presets are written before the
 * ship is placed or launched, because the crew is built from them at that moment. Crews are
 * compared by the names of the SourceManager's children, so the order of the allies counts as well
 * as the choice.
 */
using Brask.Content;
using Brask.Runtime;
using Index = Brask.Runtime.Index;

namespace Brask.Tests.Combat;

public sealed class TeamTests
{
    [Fact]
    public void The_first_card_unlocks_an_ally_unless_it_sails_from_the_start_and_all_is_stored()
    {
        using var game = Session.Empty();
        Assert.True(AllyWritable.Get(7).locked);
        // The card that unlocks the ally is used up, so 3 + 3 is read back as 5. Ally 20 sails
        // from the start, has nothing to unlock and keeps its single card.
        AllyWritable.Get(7).card += 3;
        AllyWritable.Get(7).card += 3;
        AllyWritable.Get(7).level = 4;
        AllyWritable.Get(7).rank_name = Rank.Name.D;
        AllyWritable.Get(20).card += 1;
        game.Step();
        // Reading after a relaunch proves that the values came from the save and were not merely
        // still in memory.
        game.Relaunch();

        var ally = AllyWritable.Get(7);
        Assert.Equal((5, false, 4, Rank.Name.D), (ally.card, ally.locked, ally.level, ally.rank_name));
        Assert.Equal(1, AllyWritable.Get(20).card);
    }

    [Fact]
    public void A_damaged_save_still_gives_a_whole_ship()
    {
        // Seven values give six warnings: -1 is a valid empty Tail, while the hull may not be
        // empty and 10 is no head.
        var save = new MemorySave
        {
            ["ally_rank_name_0"] = 99,
            ["ally_level_0"] = -4,
            ["ally_card_0"] = -1,
            ["team_slot_Body"] = -1,
            ["team_slot_Sail"] = 999,
            ["team_slot_Head"] = 10,
            ["team_slot_Tail"] = -1,
        };
        using var arena = new Arena(save: save);
        Arena.Launch();

        Assert.Equal(["sloop_hull", "captain_brask", "sloop_sail", "sloop_head", "gun_cannon"],
            Crew(Player.Instance.team_entity.m_source_manager));
        var captain = AllyWritable.Get(0);
        // Values are brought to the nearest valid one: rank 99 becomes SSR, the highest, and the
        // negative level and card count become 0.
        Assert.Equal((Rank.Name.SSR, 0, 0), (captain.rank_name, captain.level, captain.card));
        // The replacement is used for the ship alone; the stored 999 is not overwritten.
        Assert.Equal((22, 999), (Player.Instance.team_entity.Id(Index.Sail), Settings.GetInt("team_slot_Sail")));
        Assert.Equal(6, arena.Game.Log.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Theory]
    [InlineData(0, new[] { 20, 0, 22, 21, 23, 10, 6, 5, 8 })]
    [InlineData(1, new[] { 28, 0, 26, 33, 27, 15, 19, 18, 11, 13, 12 })]
    public void The_tutorial_mans_its_own_ship_whatever_is_stored(int equipment, int[] ids)
    {
        using var arena = new Arena(save: new() { ["team_slot_Captain"] = 3 });
        // The preset is static state that ForTutorial reads, so it is set first. The stored
        // captain 3 must lose to it: both lists have ally 0 in second place.
        TutorialCampaignManager.CurrentPreset = (0, equipment);

        Scenes.Place(Ship.ForTutorial());

        Assert.Equal(ids.Select(id => AllyRoster.All[id].figure), Crew(Player.Instance.team_entity.m_source_manager));
    }

    [Fact]
    public void At_home_allies_are_swapped_without_their_fighting_parts_and_outlive_their_hull()
    {
        using var game = Session.Empty();
        Scenes.Place(Ship.ForHome());
        var team = TeamOutGame.Instance;
        var health = team.Require<HealthGroupProperty>();
        float before = health.max_value;

        team.Ally(Index.MixWeapon_1, AllyWritable.Get(15));
        var rocket = team.GetAllyById(15)!;
        Assert.Empty(rocket.GetAllInChildren<IInGameBehaviour>());
        Assert.Equal(before + rocket.Require<HealthProperty>().value, health.max_value);

        // The rocket hangs on a mount of the old hull, so it must move to the new hull's mount
        // before the old one goes. The step after the swap lets that removal take effect, and
        // would expose a rocket destroyed along with it.
        team.Ally(Index.Body, AllyWritable.Get(24));
        game.Step();
        Assert.True(rocket.IsActive);
        Assert.Same(team.GetAllyById(24)!.Require<BodyProperty>().m_weapon_1, rocket.Transform.Parent);
        Assert.Equal(Vector3.Zero, rocket.Transform.LocalPosition);

        team.Ally(Index.MixWeapon_1, null);
        game.Step();
        Assert.False(rocket.Exists());
        Assert.Equal((-1, 24), (Settings.GetInt("team_slot_MixWeapon_1"), Settings.GetInt("team_slot_Body")));
    }

    [Fact]
    public void Every_armed_ally_deals_about_the_damage_it_is_rated_at()
    {
        for (int id = 0; id < AllyRoster.Count; id++)
        {
            using var arena = new Arena();
            var entry = AllyRoster.All[id];
            // An unarmed ally is rated at zero, which would make the ratio below a division by
            // zero.
            if (entry.attack == 0)
                continue;
            // Optional slots are emptied and the remaining crew is silenced after the launch, so
            // that the damage counted comes from the ally under test.
            foreach (var (slot, rules) in Configuration.Team.Where(slot => slot.Value.allow_null))
                Settings.SetInt($"team_slot_{slot}", -1);
            Settings.SetInt($"team_slot_{Configuration.Team.First(slot => slot.Value.Accepts(id)).Key}", id);
            Arena.Launch();
            var crew = Player.Instance.team_entity.m_source_manager.children;
            crew.FindAll(ally => ally.Name != entry.figure).ForEach(ally => ally.Get<BehaviourManager>()?.Dispose());
            var target = Arena.Dummy(new() { hp = 100000 }, x: -6);
            target.With(new EnemyProperty(), new ManagedEnemy());

            arena.Game.Run(20);

            var health = target.Require<HealthGroupProperty>();
            // The rating is per second and the fight lasts 20 seconds. An ally rated at 50 is
            // expected to deal 1000, and passes between 750 and 1500.
            float rated = Runtime.UI.MonoPropertyCalculator.PowerDamage(crew.Find(ally => ally.Name == entry.figure)!) * 20;
            Assert.True((health.max_value - health.value) / rated is > 0.75f and < 1.5f,
                $"{entry.figure} dealt {health.max_value - health.value} of {rated}");
        }
    }

    static IEnumerable<string> Crew(SourceManager team) => team.children.Select(ally => ally.Name);
}
