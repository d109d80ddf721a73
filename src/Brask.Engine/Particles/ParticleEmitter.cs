/*
 * Simulates and draws one emitter's particles, held in an array whose first count entries are
 * live. Play runs Restart on the whole Family, which arms the delay and the burst. OnSimulate then
 * ages the live particles before EmitDue adds new ones through Emit, so a newborn keeps its
 * starting state for that step.
 */
using Brask.Engine.Art;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;
using Brask.Engine.Time;

namespace Brask.Engine.Particles;

/// <summary>
/// Throws out particles, in the world or under a canvas. Playing or stopping it does the same to the emitters under its
/// object; one without a style only gathers those into one effect.
/// </summary>
public sealed class ParticleEmitter : SortedRenderer
{
    static Material additive => field ??= new() { Additive = true };

    public ParticleStyle? Style;
    public bool PlayOnEnable = true;
    public float SimulationSpeed = 1;

    Particle[] particles = [];
    ParticleEmitter[]? family;
    int count;
    uint seeds;
    /// <summary>
    /// Starts at minus the style's delay, so a negative value means still waiting.
    /// </summary>
    float time;
    float owed;
    bool burstDue;

    public bool IsEmitting { get; private set; }

    /// <summary>It, or an emitter under it, still emits or has particles.</summary>
    public bool IsAlive => Array.Exists(Family, static emitter => emitter.IsEmitting || emitter.count > 0);

    /// <summary>The live particles, to read or to steer.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>
    /// Gathered at first use and kept, so emitters attached under the object later are not in it.
    /// </summary>
    ParticleEmitter[] Family => family ??= [.. SceneObject.GetAllInChildren<ParticleEmitter>()];

    public void Play()
    {
        foreach (var emitter in Family)
            emitter.Restart();
    }

    /// <summary>Stops emitting; the live particles run their course unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Family)
            (emitter.IsEmitting, emitter.count) = (false, clear ? 0 : emitter.count);
    }

    /// <summary>
    /// Stops at MaxParticles live ones; the rest of the amount is dropped, not owed.
    /// </summary>
    public void Emit(int amount)
    {
        if (Style is not { } style)
            return;

        // Attached particles stay in the emitter's space and Draw applies the transform; others
        // get it here, once, so later moves leave them behind.
        var space = style.Attached ? Matrix3x2.Identity : Transform.Flat;
        for (; amount > 0 && count < style.MaxParticles; amount--)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Max(count + amount, 2 * count));

            var direction = Rotations.Direction(style.Direction.Draw());
            var spot = style.Area * (new Vector2(Rng.Cosmetic.NextSingle(), Rng.Cosmetic.NextSingle()) - Align.Center);
            float lifetime = style.Lifetime.Draw();
            // Size and angle come from the image of the y axis, (M21, M22), which a half turn
            // about y leaves alone, so a mirrored emitter's particles stay upright.
            particles[count++] = new()
            {
                Position = Vector2.Transform(spot + direction * style.Radius.Draw(), space).WithZ(),
                Velocity = Vector2.TransformNormal(direction * style.Speed.Draw(), space).WithZ(),
                StartLifetime = lifetime,
                RemainingLifetime = lifetime,
                Size = style.Size.Draw() * new Vector2(space.M21, space.M22).Length(),
                Rotation = style.Rotation.Draw() + Rotations.AngleOf(new(space.M22, -space.M21)),
                Spin = style.Spin.Draw(),
                Color = style.Colors[Rng.Cosmetic.Next(style.Colors.Length)],
                Seed = ++seeds,
            };
        }
    }

    internal override void OnSimulate()
    {
        if (Style is not { } style)
            return;

        float seconds = Clock.DeltaTime * SimulationSpeed;
        if (count > 0)
            Age(style, seconds);
        if (IsEmitting)
            EmitDue(style, seconds);
    }

    /// <summary>
    /// One point stands for the whole effect. Unattached, it is the first particle, the one emitted
    /// longest ago, since Age keeps their order.
    /// </summary>
    internal override bool IsIn(Rect view) =>
        count > 0 && Rect.Around(Style!.Attached ? Transform.Position.XY() : particles[0].Position.XY(), new(30)).Overlaps(view);

    internal override void Draw(Painter painter)
    {
        if (Style is not { } style)
            return;

        var space = style.Attached ? Transform.Flat : Matrix3x2.Identity;
        // Scaled to a width of 1: a 20 by 10 sprite gives a shape of (1, 0.5), and with its pivot
        // at (10, 5) the area starts at (-0.5, -0.25).
        var (shape, pivot) = (style.Stretch * style.Sprite.Size / style.Sprite.Size.X, style.Sprite.Pivot / style.Sprite.Size);
        var area = new Rect(-pivot.X * shape.X, (pivot.Y - 1) * shape.Y, shape.X, shape.Y);
        foreach (ref var particle in Particles)
        {
            float life = 1 - particle.RemainingLifetime / particle.StartLifetime;
            float angle = style.FacesMotion ? Rotations.AngleOf(particle.Velocity.XY()) - 90 : particle.Rotation;
            var placed = Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * (particle.Size * style.SizeOverLife.Evaluate(life));
            placed.Translation = particle.Position.XY();
            if (!painter.Place(placed * space, leastMagnification: style.Size.Max * Sprite.UnitsPerWorldUnit / 2))
                continue;

            var color = particle.Color * Color;
            painter.UseInk(color.WithAlpha(color.A * style.AlphaOverLife.Evaluate(life)), style.Additive ? additive : null);
            painter.Draw(style.Sprite, area);
        }
    }

    /// <summary>
    /// Restarts itself alone; the emitters under it follow their own PlayOnEnable.
    /// </summary>
    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected internal override void OnDisable() => (IsEmitting, count) = (false, 0);

    /// <summary>
    /// Particles already live are kept.
    /// </summary>
    void Restart() => (IsEmitting, time, owed, burstDue) = (Style is not null && IsRunning, -(Style?.Delay ?? 0), 0, true);

    void Age(ParticleStyle style, float seconds)
    {
        // The exponential makes the loss independent of step length: a drag of 2 over half a
        // second keeps about 0.37 of the speed, in one step or in ten.
        float kept = style.Drag > 0 ? MathF.Exp(-style.Drag * seconds) : 1;
        int living = 0;
        foreach (ref var particle in Particles)
        {
            if ((particle.RemainingLifetime -= seconds) <= 0)
                continue;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (style.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Closes the gaps of the dead; living cannot pass the reading position, so no unread
            // particle is overwritten.
            particles[living++] = particle;
        }

        count = living;
    }

    void EmitDue(ParticleStyle style, float seconds)
    {
        if ((time += seconds) < 0)
            return;

        // The fraction carries over: at a rate of 25 and steps of 0.1 s, 2.5 are owed, 2 emitted,
        // and the next step emits 3.
        owed += style.Rate * seconds + (burstDue ? style.Burst : 0);
        burstDue = false;
        Emit((int)owed);
        owed %= 1;
        // A loop starts again at 0, without the delay. The burst is armed again only for a
        // positive duration; with a duration of 0 it would fire in every step.
        if (time < style.Duration)
            return;
        (IsEmitting, burstDue, time) = (style.Loops, style.Duration > 0, 0);
    }
}
