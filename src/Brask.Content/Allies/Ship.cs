using Brask.Runtime;
using Brask.Runtime.PlayerPresenter;
using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>The player's ship: a root that sails, and under it the team, which rocks on the swell and mans itself.</summary>
public static class Ship
{
    /// <summary>The trigger that sends the ship down.</summary>
    public const string Die = "Die";

    /// <summary>The ship is drawn for the closer view of the harbour; a fight needs room on both sides of it.</summary>
    const float BattleScale = 0.84f;

    /// <summary>How deep the hull lies, so that the front roll laps over it.</summary>
    const float Draught = 0.36f;

    public static SceneObject ForBattle() => Fighting(new TeamInGame());

    public static SceneObject ForTutorial() => Fighting(new TeamInTutorial());

    public static SceneObject ForHome() =>
        new SceneObject("Ship", new HomeElement_Unit()).Holding(Afloat(new TeamOutGame())).Validated();

    /// <summary>What a fight needs besides the ship, the pools and a view.</summary>
    public static SceneObject Battlefield() => new("Battlefield", new EnemyManager(), DamageNumbers.Build());

    static SceneObject Fighting(TeamInGame team)
    {
        var entity = Afloat(team).Scaled(BattleScale);
        var animator = entity.Require<StateAnimator>();
        var paint = entity.Require<ShipLooks>().m_material = new();
        entity.With(
            new RectShape { Size = new(6.2f, 1.4f), m_offset = new(0, 1.1f, 0) },
            new HitVisual { m_material = paint, hit_effect_streng = 0.25f },
            new DropDieAnimator());
        entity.Add(new PoolReaction { watches_shield = true, on_empty = entity.Cue(Effects.ShieldBreak, "shield_break") });
        animator.On("founder", entity.Cue(Effects.Foundering, "sink"));
        var player = new Player { team_entity = team, wing_man = new() };
        return new SceneObject("Ship", player, player.wing_man, new E_Unit { team_entity = team }).Holding(entity).Validated();
    }

    static SceneObject Afloat(Component team)
    {
        var swell = new StateAnimator
        {
            Motions = Assets.Load<MotionSet>("Motions/ship"),
            SpeedFloats = { ["Idle"] = ShipLooks.Blend },
            HeldClips = [Die],
        };
        var wake = Wake();
        var looks = new ShipLooks { m_animator = swell, m_wake = [.. wake.GetAllInChildren<ParticleEmitter>()] };
        // Skills count on the body being the third child.
        return new SceneObject("Team").At(0, -Draught).AsSide()
            .With(new AttackGroupProperty(), new Dps(), new Power(), swell, looks, team)
            .Holding(wake, UnitParts.StatusAnchors(head: 4, feet: 0.5f));
    }

    static SceneObject Wake()
    {
        var foam = Of("foam") with
        {
            Loops = true,
            Rate = 5,
            Size = (0.8f, 1.3f),
            Direction = 180,
            Speed = (0.9f, 1.3f),
            Lifetime = (1.2f, 1.7f),
            Area = new(0.4f, 0.2f),
            SizeOverLife = Puff,
        };
        var spray =
            Drops(0, 0.17f, Color.White) with { Loops = true, Rate = 7, Direction = (35, 85), Speed = (1.5f, 3), Gravity = 7 };
        return new SceneObject("Wake").At(0, Draught).Holding(
            Churn("Stern", foam).At(-2.9f, -0.2f),
            Churn("Side", foam with { Area = new(4.5f, 0.15f), Rate = 6 }).At(0.4f, -0.3f),
            Churn("Bow", spray).At(2.6f, -0.2f));

        static SceneObject Churn(string name, ParticleStyle style) =>
            new(name, new ParticleEmitter { Style = style, SortingLayer = Layers.Ship, SortingOrder = 10 });
    }
}
