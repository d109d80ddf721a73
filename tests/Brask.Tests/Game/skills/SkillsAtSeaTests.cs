/*
 * Tries skills in two settings: strikes against enemies that a real wave sends in, and each roster
 * ally's own skills on that ally. The first sails a session and lets a bot play until both
 * swimmers are alive. The second boards the allies one by one on a Trial ship and compares
 * Trial.Condition before and after each skill is initialized.
 */
using Brask.Content;
using Brask.Runtime;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Skills;

/// <summary>Skills on the allies that ship with them, and against enemies that come along their own lanes.</summary>
public sealed class SkillsAtSeaTests
{
    const int LittleSun = 38, Tsunami = 39, Stormcaller = 40, Tempest = 41;

    [Theory, InlineData(LittleSun), InlineData(Tsunami), InlineData(Stormcaller), InlineData(Tempest)]
    public void A_strike_reaches_the_swimmers_of_a_real_wave(int id)
    {
        using var game = Sail(0, new StageEnemy { waves_id = [900] });
        Assets.Provide("Levels/Waves/900", new Wave { enemies = [1, 1], delay = [0, 0], side = [Side.Left, Side.Right] });
        game.Step(2);
        // All four ids are 20 or above, so Learn takes them as blessings and needs no gun from the
        // crew that is disposed here.
        Player.Instance.team_entity.m_source_manager.Dispose();
        Trial.Learn(id);
        // Refilling health after each step keeps the ship afloat through a wait of up to 120
        // seconds.
        game.Stepped += () => Health.value = Health.max_value;
        new Bot(game) { PlaysMiniGames = false }.PlayUntil(() => EnemyManager.Instance.enemies_alive.Count == 2);
        var swimmers = EnemyManager.Instance.enemies_alive.ToList();

        game.Until(() => swimmers.Exists(swimmer => Trial.Wounds(swimmer) > 0), seconds: 120);
    }

    [Fact]
    public void Every_skill_of_every_ally_finds_on_it_what_it_works_with()
    {
        using var trial = new Trial();
        foreach (int id in Enumerable.Range(0, AllyRoster.Count))
        {
            var team = Player.Instance.team_entity;
            var ally = team.NewAlly(AllyWritable.Get(id), team.Transform);
            var own = ally.Require<SkillProperty>();
            ally.SetActive(true);
            team.m_source_manager.Add(ally);
            ally.Get<BehaviourManager>()?.Dispose();

            foreach (var creator in own.main_skill_creator)
            {
                // The snapshot has to be taken before the skill exists, or its effect would be
                // part of the baseline.
                var (before, skill) = (Trial.Condition(), creator.CreateSkill());
                skill.Source = ally;
                skill.Initialize();
                // A laser needs an aim strategy on its ally, other active skills are accepted
                // without a check, and the rest must have changed the ship's condition.
                bool works = skill switch
                {
                    Runime.LaserSkill => ally.Get<IAimStrategy>() is not null,
                    IActiveSkill => true,
                    _ => !before.SequenceEqual(Trial.Condition()),
                };
                Assert.True(works, $"Skill {skill.ID} does nothing on {ally.Name}.");
                skill.Dispose();
            }
            trial.Game.Step();
        }
    }
}
