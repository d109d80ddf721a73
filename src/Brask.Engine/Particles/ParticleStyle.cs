using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Storage;

namespace Brask.Engine.Particles;

/// <summary>
/// What an emitter throws out, and how that moves. Lengths are world units, angles degrees, and curves run over a life from 0 to
/// 1.
/// </summary>
[Shared]
public sealed record ParticleStyle(Sprite Sprite)
{
    public static readonly Curve FadeOut = new((0.55f, 1), (1, 0));
    public static readonly Curve FadeInOut = new((0, 0), (0.2f, 1), (0.7f, 1), (1, 0));
    public static readonly Curve Grow = new((0, 0.3f), (1, 1, Ease.OutCubic));
    public static readonly Curve Shrink = new((0, 1), (1, 0, Ease.InQuad));

    /// <summary>How many come at once when it plays, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public float Delay { get; init; }

    /// <summary>Plays until stopped.</summary>
    public bool Loops { get; init; }

    public int MaxParticles { get; init; } = 120;

    /// <summary>The width and height of the box around the emitter in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction each one appears.</summary>
    public Between Radius { get; init; }

    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }

    public Between Lifetime { get; init; } = 0.5f;

    /// <summary>The width; the height keeps the sprite's shape unless <see cref="Stretch"/> says otherwise.</summary>
    public Between Size { get; init; } = 1;

    public Vector2 Stretch { get; init; } = Vector2.One;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's top into the direction of flight.</summary>
    public bool FacesMotion { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast speed is lost, for each second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle starts with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Curve.One;

    public Curve AlphaOverLife { get; init; } = FadeOut;

    public bool Additive { get; init; }

    /// <summary>The particles move with the emitter instead of staying behind in the world.</summary>
    public bool Attached { get; init; }
}
