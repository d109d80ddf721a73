using Brask.Runtime;
using Brask.Tools;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Combat;

/// <summary>The damage numbers of a fight, which must never cover each other.</summary>
public sealed class DamageNumberTests
{
    /// <summary>The most of a number's digits that another may cover: a sliver.</summary>
    const float Sliver = 0.1f;

    [Theory]
    [InlineData("boss", 2)]
    [InlineData("heavy", 8)]
    public void In_a_busy_fight_no_number_covers_another(string fight, int together)
    {
        using var game = fight == "boss" ? Boss() : Heavy();
        var numbers = new Watch(game);
        game.Run(8);

        Assert.True(numbers.Worst <= Sliver, $"A number covered {numbers.Worst:P0} of another: {numbers.WorstPair}.");
        Assert.True(numbers.Most >= together, $"No more than {numbers.Most} numbers at once.");
        Assert.True(numbers.FramesWithNumbers > numbers.Frames * 0.8f, $"Numbers in {numbers.FramesWithNumbers} frames.");
    }

    [Fact]
    public void Numbers_of_every_kind_on_one_spot_take_turns_and_add_up_while_they_wait()
    {
        using var arena = new Arena();
        var numbers = new Watch(arena.Game);
        var spot = new Vector3(1, 2, 0);
        var damage = TextDamage.Instance;
        damage.Spawn(spot, 40);
        damage.SpawnCrit(spot, 600);
        damage.SpawnSkill(spot, 300);
        arena.Game.Step();
        damage.Spawn(spot, 2);
        damage.SpawnCrit(spot + Vector3.UnitX * 0.5f, 5);
        arena.Game.Run(3);

        Assert.True(numbers.Worst <= Sliver, $"A number covered {numbers.Worst:P0} of another: {numbers.WorstPair}.");
        Assert.Equal(["300", "40", "42", "605!"], numbers.Texts.Order());
        Assert.Empty(Looking.Active<FloatingNumber>());
    }

    /// <summary>A boss that cannot sink, under the guns of a crew that has come some way.</summary>
    static Session Boss()
    {
        var save = MemorySave.AfterTutorial.Veteran(level: 30, rank: Rank.Name.B).Armed(12, 6, 18, 10, 13, 17);
        var game = Sail(Voyages.AtSea(0, save), new StageBoss { boss_id = 9 });
        new Bot(game) { PlaysMiniGames = false }.PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 0);
        EnemyManager.Instance.enemies_alive[0].GetInChildren<HealthProperty>()!.Add(new AddModifier(1e8f));
        return game;
    }

    static Session Heavy()
    {
        var game = new Session(HeavyFight.Options());
        HeavyFight.Begin(game, enemies: 30);
        return game;
    }

    /// <summary>Looks at every number that can be seen, frame by frame.</summary>
    sealed class Watch
    {
        public Watch(Session game) => game.Stepped += Look;

        public int Frames { get; private set; }

        public int FramesWithNumbers { get; private set; }

        public int Most { get; private set; }

        /// <summary>The largest share of a number's digits that another has covered.</summary>
        public float Worst { get; private set; }

        public string WorstPair { get; private set; } = "";

        public HashSet<string> Texts { get; } = [];

        void Look()
        {
            var seen = Looking.Active<FloatingNumber>().Where(number => number.SceneObject.Opacity > 0)
                .Select(number => (number.Require<WorldText>().Text, Box: Digits.Box(number))).ToList();
            Frames++;
            FramesWithNumbers += seen.Count > 0 ? 1 : 0;
            Most = Math.Max(Most, seen.Count);
            Texts.UnionWith(seen.Select(number => number.Text));
            foreach (var (i, first) in seen.Index())
            {
                foreach (var second in seen.Skip(i + 1))
                {
                    float covered = Covered(first.Box, second.Box);
                    if (covered > Worst)
                        (Worst, WorstPair) = (covered, $"\"{first.Text}\" and \"{second.Text}\"");
                }
            }
        }

        static float Covered(Rect a, Rect b)
        {
            float width = Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X);
            float height = Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y);
            return width <= 0 || height <= 0 ? 0 : width * height / Math.Min(a.Width * a.Height, b.Width * b.Height);
        }
    }
}

/// <summary>What the digits of a floating number cover in the world.</summary>
static class Digits
{
    /// <summary>The height of the game's digits as a share of the font's size.</summary>
    const float Height = 0.7f;

    public static Rect Box(FloatingNumber number)
    {
        var text = number.Require<WorldText>();
        float size = text.Style.Size / Sprite.UnitsPerWorldUnit * number.Transform.LocalScale.Y;
        float width = text.Text.Sum(text.Style.Font.Advance) * size;
        return Rect.Around(number.Transform.Position.XY(), new(width, size * Height));
    }
}
