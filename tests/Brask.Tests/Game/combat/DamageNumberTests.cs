using Brask.Runtime;
using Brask.Tools;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Combat;

/// <summary>The damage numbers of a fight: every hit shown, whole in the view, over the bars and clear of each other.</summary>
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

    [Theory]
    [InlineData("boss")]
    [InlineData("heavy")]
    public void In_a_busy_fight_every_number_is_drawn_whole_within_the_view_and_over_what_the_units_carry(string fight)
    {
        using var game = fight == "boss" ? Boss() : Heavy();
        var numbers = new Watch(game);
        game.Run(8);

        Assert.Equal("", numbers.FirstCut);
        Assert.Equal("", numbers.FirstDrawnOver);
    }

    [Fact]
    public void Every_hit_on_a_row_of_busy_spots_across_the_view_is_shown_in_some_sum()
    {
        using var arena = new Arena();
        var numbers = new Watch(arena.Game);
        var view = Camera.Main!.View;
        var damage = TextDamage.Instance;
        float dealt = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            // Closer than the numbers' fan is wide, and reaching past both edges of the view.
            for (float x = view.X - 0.5f; x < view.XMax + 0.5f; x += 1.7f)
            {
                var spot = new Vector3(x, view.Center.Y, 0);
                damage.Spawn(spot, 1);
                damage.SpawnCrit(spot, 2);
                damage.SpawnSkill(spot + Vector3.UnitY, 3);
                dealt += 6;
            }

            arena.Game.Step();
        }

        arena.Game.Run(30);
        Assert.Empty(Looking.Active<FloatingNumber>());
        Assert.Equal(dealt, numbers.Shown);
        Assert.Equal("", numbers.FirstCut);
        Assert.True(numbers.Worst <= Sliver, $"A number covered {numbers.Worst:P0} of another: {numbers.WorstPair}.");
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

        /// <summary>The sum of the last text of every number shown, once it is gone.</summary>
        public float Shown { get; private set; }

        /// <summary>The first number that reached out of the camera's view.</summary>
        public string FirstCut { get; private set; } = "";

        /// <summary>The first number that something was drawn over.</summary>
        public string FirstDrawnOver { get; private set; } = "";

        readonly Dictionary<FloatingNumber, (string Text, float Age)> showing = [];

        void Look()
        {
            var numbers = Looking.Active<FloatingNumber>().Where(number => number.SceneObject.Opacity > 0).ToList();
            var seen = numbers.Select(number => (number.Require<WorldText>().Text, Box: Digits.Box(number))).ToList();
            Tally(numbers);
            var view = Camera.Main!.View;
            foreach (var (text, box) in seen)
            {
                if (FirstCut == "" && !(view.Contains(box.Min) && view.Contains(box.Max)))
                    FirstCut = $"\"{text}\" at {box} out of {view}";
            }

            if (FirstDrawnOver == "" && numbers.Count > 0)
                FirstDrawnOver = DrawnOver(numbers);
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

        /// <summary>Adds up each number's last text when it goes, or when its object is shown again as another.</summary>
        void Tally(List<FloatingNumber> numbers)
        {
            foreach (var (number, (text, age)) in showing.ToList())
            {
                if (numbers.Contains(number) && number.Age >= age)
                    continue;
                Shown += Amount(text.TrimEnd('!'));
                showing.Remove(number);
            }

            foreach (var number in numbers)
                showing[number] = (number.Require<WorldText>().Text, number.Age);
        }

        static float Amount(string text) => text[^1] switch
        {
            'K' => float.Parse(text[..^1]) * 1e3f,
            'M' => float.Parse(text[..^1]) * 1e6f,
            _ => float.Parse(text),
        };

        static string DrawnOver(List<FloatingNumber> numbers)
        {
            foreach (var renderer in Looking.Active<SortedRenderer>().Where(renderer => renderer.IsRunning))
            {
                foreach (var number in numbers)
                {
                    var text = number.Require<WorldText>();
                    if (renderer.SortingKey > text.SortingKey && Area(renderer) is { } area && area.Overlaps(Digits.Box(number)))
                        return $"{renderer.SceneObject.Path} over \"{text.Text}\"";
                }
            }

            return "";
        }

        /// <summary>Roughly what a picture or a held mark covers; a spray of particles is left out.</summary>
        static Rect? Area(SortedRenderer renderer) => renderer switch
        {
            SpriteRenderer { Sprite: not null } sprite => sprite.Bounds,
            ParticleEmitter { Style.Attached: true } mark when mark.Particles.Length > 0 =>
                Rect.Around(mark.Transform.Position.XY(), new(mark.Style.Size.Max)),
            _ => null,
        };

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
