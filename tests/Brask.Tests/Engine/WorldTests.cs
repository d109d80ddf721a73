/*
 * Draws, animates and queries small scenes built from art that the constructor passes to the base
 * class as paths with their text. Most tests place objects through Scenes, advance time with
 * Game.Step or Game.Run where time matters, and then read a result: pixels, heard events, ray hits
 * or distances. The drawing tests need a camera with Size 9.6 before they call ColorsAt, whose
 * pixel arithmetic relies on that size.
 */
using SkiaSharp;

namespace Brask.Tests.Engine;

/// <summary>
/// In the crab, 100 SVG units make one world unit, counted from the pivot at (100, 100) with y
/// turned upwards. The body therefore covers -1 to 1 on both axes, and the claw covers x from 0.5
/// to 2.5. The green square comes after the claw in the markup, so it has to cover it where the two
/// overlap.
/// </summary>
public sealed class WorldTests() : EngineTest(
    ("art/crab.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 200" data-pivot="100 100">
          <g fill="#f00"><g id="body" data-pivot="100 100">
            <rect width="200" height="200"/>
            <g id="claw" data-pivot="200 100"><rect x="150" y="50" width="200" height="100" fill="#00f"/></g>
            <rect x="150" y="100" width="50" height="50" fill="#0f0"/>
          </g></g>
        </svg>
        """),
    ("art/crab.json", """
        { "Idle": { "length": 1, "loop": true },
          "Attack": { "length": 1, "tracks": { "claw.y": [[0, 0], [1, 100, "Linear"]] }, "events": [[0.5, "attack"]] },
          "Roar": { "length": 0.2, "events": [[0.1, "roar"]] } }
        """),
    ("art/torn.svg", "<svg>\n<g>\n</svg>"),
    ("art/typo.json", """{ "Idle": { "length": 1, "tracks": { "claw.z": [[0, 0]] } } }"""))
{
    [Fact]
    public void A_figure_is_drawn_in_its_own_order_mirrors_and_flashes()
    {
        Scenes.Place(new("camera", new Camera { Size = 9.6f }));
        var material = new Material();
        var crab = Scenes.Place(Assets.Load<Figure>("crab").Build(material: material));
        // The probe (0.75, 0.25) is SVG point (175, 75), where the claw lies over the body. The
        // probe (0.75, -0.25) is (175, 125), where the green square lies over both. The last probe
        // is outside the figure and shows the background.
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.Black],
            ColorsAt(new(0, 0), new(0.75f, 0.25f), new(0.75f, -0.25f), new(-2, 0)));

        // Half a turn about y brings the claw's far end from x = 2 to x = -2. The blend of 1 turns
        // its blue wholly white and leaves the background black.
        crab.Transform.Rotation = Rotations.Euler(0, 180, 0);
        material.SetFloat(Material.HitEffectBlend, 1);
        Assert.Equal([SKColors.White, SKColors.Black], ColorsAt(new(-2, 0), new(2, 0)));
    }

    [Fact]
    public void A_camera_follows_changes_to_a_tree_it_has_drawn()
    {
        Scenes.Place(new("camera", new Camera { Size = 9.6f }));
        var claw = Scenes.Place(Assets.Load<Figure>("crab").Build()).Part("claw");
        Vector2 onClaw = new(0.75f, 0.25f), above = new(0.75f, 3.25f);
        Assert.Equal([SKColors.Blue, SKColors.Black], ColorsAt(onClaw, above));

        // Each change below follows a screenshot, so a camera that kept what it had gathered for
        // the first picture would fail here. The body shows red wherever the claw is hidden or
        // gone.
        claw.Opacity = 0;
        Assert.Equal([SKColors.Red, SKColors.Black], ColorsAt(onClaw, above));
        claw.Opacity = 1;
        claw.Transform.SetParent(null);
        claw.Transform.Position += new Vector3(0, 3, 0);
        Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt(onClaw, above));
        claw.SetActive(false);
        Assert.Equal([SKColors.Red, SKColors.Black], ColorsAt(onClaw, above));
        claw.SetActive(true);
        Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt(onClaw, above));
    }

    [Fact]
    public void A_trigger_waits_for_the_running_blow_and_a_float_sets_its_pace()
    {
        var animator = new StateAnimator { Motions = Assets.Load<MotionSet>("crab"), SpeedFloats = { ["Attack"] = "Pace" } };
        var crab = Scenes.Place(Assets.Load<Figure>("crab").Build().With(animator));
        animator.EventReached += name => Heard.Add($"{name} {Clock.Time:0.0} {crab.Part("claw").Transform.Position.Y:0.0}");

        // At pace 0.5 the attack's event, 0.5 s into its clip, comes at 1.0 s. The claw is then
        // halfway along its 100-unit track, at 0.5 world units. Roar waits for that event and not
        // for the end of the clip at 2.0 s, so its own event follows 0.1 s later, with the claw
        // back at 0.
        animator.SetFloat("Pace", 0.5f);
        animator.SetTrigger("Attack");
        Game.Step();
        animator.SetTrigger("Roar");
        Game.Run(2);
        AssertHeard("attack 1.0 0.5, roar 1.1 0.0");
        Assert.Equal("Idle", animator.Clip!.Name);
    }

    [Fact]
    public void Broken_art_is_named_with_the_place()
    {
        // The third line of torn.svg closes the root while the group is still open. A load that
        // fails keeps its error in Failure, so the message can be read without a catch.
        Assert.Contains("torn.svg, line 3", Assets.LoadAsync<Sprite>("torn").Failure?.Message);
        Assert.Contains("typo.json, at Idle.claw.z", Assets.LoadAsync<MotionSet>("typo").Failure?.Message);
        Assert.Contains("crab[shell]", Assets.LoadAsync<Sprite>("crab[shell]").Failure?.Message);
    }

    [Fact]
    public void A_pooled_effect_comes_back_when_its_last_particle_has_died()
    {
        var pool = Scenes.Place(new("pool")).Add(new SpawnPool { PoolName = "effects" });
        // The child's last particle dies at 0.5 + 0.5 = 1.0 s. The effect must still be out at 0.9
        // s and be back in the pool at 1.1 s, which shows that the pool waits for emitters below
        // the root too.
        var late = new ParticleEmitter { Style = new(Assets.Load<Sprite>("crab")) { Burst = 3, Delay = 0.5f, Lifetime = 0.5f } };
        var template = new SceneObject("puff", new ParticleEmitter())
            .Holding(new SceneObject("late", late))
            .Require<ParticleEmitter>();

        var puff = pool.Spawn(template, default, Quaternion.Identity);
        puff.SceneObject.SetActive(true);
        Game.Run(0.9f);
        Assert.Equal(1, pool.SpawnedCount);
        Game.Run(0.2f);
        Assert.Same(puff, pool.Spawn(template, default, Quaternion.Identity));
    }

    /// <summary>
    /// The ball spans x from 5 to 7. The buoy's offset (0, -1), turned by 90 degrees, becomes (1,
    /// 0), so its circle of radius 1 is centred on (3, 0) and a ray from the origin meets it at 2.
    /// A ray with no direction and no length tests its starting point and reports that point as the
    /// hit. A distance of 1.5 ends short of the buoy.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 50, "buoy", 2)]
    [InlineData(9, 0, -1, 0, 50, "ball", 7)]
    [InlineData(6.5f, 0, 0, 0, 0, "ball", 6.5f)]
    [InlineData(3, 0.9f, 0, 0, 0, "buoy", 3)]
    [InlineData(0, 0, 1, 0, 1.5f, null, 0)]
    [InlineData(3, 1.1f, 0, 0, 0, null, 0)]
    public void A_ray_hits_the_nearest_collider(float x, float y, float dx, float dy, float distance, string? name, float hitX)
    {
        Scenes.Place(new SceneObject("ball", new CircleCollider()).At(6, 0).Scaled(2));
        Scenes.Place(new SceneObject("buoy", new CircleCollider { Radius = 1, Offset = new(0, -1) }).At(2, 0).Turned(90));
        var hit = Collider.Cast(new(x, y), new(dx, dy), distance);
        Assert.Equal(name, hit?.Collider.Name);
        Assert.Equal(hitX, hit?.Point.X ?? 0, 0.001f);
    }

    [Fact]
    public void A_spline_is_travelled_at_an_even_pace()
    {
        var path = Scenes.Place(new("path")).Add(new Spline { Points = [new(0, 0), new(2, 0), new(9, 3), new(0, 4)] });
        // An even pace makes each of the hundred steps 1% of the length. The lower bound is looser
        // because a straight chord is shorter than the arc it spans on a bend.
        for (int i = 0; i < 100; i++)
            Assert.InRange(
                Vector3.Distance(path.PositionAt(i / 100f), path.PositionAt((i + 1) / 100f)) / path.Length, 0.0085f, 0.011f);
    }

    static SKColor[] ColorsAt(params Vector2[] points)
    {
        // The picture is 108 pixels wide, and a camera of Size 9.6 shows 19.2 units of height, so
        // a unit takes 10 pixels and the world's origin falls on pixel (54, 96). Pixel rows count
        // downwards, hence the minus for y.
        using var screenshot = Looking.Screenshot(108);
        return [.. points.Select(point => screenshot.GetPixel(54 + (int)(point.X * 10), 96 - (int)(point.Y * 10)))];
    }
}
