/*
 * Emit releases particles and tracks them by seed, giving each a later start than the one before.
 * After that the late frame update steers the living ones along their curves and reports a tracked
 * seed as arrived once its particle is gone. A particle's remaining lifetime therefore decides
 * both its place on the curve and its arrival.
 */
using Brask.Runtime.BezierUtils;

/// <summary>Pulls an emitter's particles to itself along curves, one after another, and reports each arrival.</summary>
public sealed class ParticleAttractor : Component
{
    public float minOffsetStrength = 0.3f;
    public float maxOffsetStrength = 0.8f;
    public float delayInterval = 0.2f;
    public float delay = 0.5f;
    public ParticleEmitter ps = null!;
    public Action? OnParticleArrived;

    readonly Dictionary<uint, ParticleData> tracking = [];
    int index;

    public void Emit(int count)
    {
        int before = ps.Particles.Length;
        ps.Emit(count);
        // Restarts the stagger and counts the particles tracked below: with 5 asked for and room
        // for 3, it ends at 3 and 2 are refused.
        index = 0;
        foreach (ref var particle in ps.Particles[before..])
            Track(ref particle);

        // Those that a full emitter has no room for count as arrived, or whoever waits for them would wait for ever.
        for (int refused = count - index; refused > 0; refused--)
            OnParticleArrived?.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (tracking.Count == 0 && ps.Particles.IsEmpty)
            return;

        using var arrived = Scratch<uint>.Borrow();
        // Starts with all tracked seeds; the loop strikes out the living, which leaves the dead.
        arrived.Items.AddRange(tracking.Keys);
        foreach (ref var particle in ps.Particles)
        {
            arrived.Items.Remove(particle.Seed);
            Pull(ref particle, tracking.GetValueOrDefault(particle.Seed) ?? Track(ref particle));
        }

        foreach (uint seed in arrived.Items)
        {
            tracking.Remove(seed);
            OnParticleArrived?.Invoke();
        }
    }

    protected override void OnDisable() => tracking.Clear();

    ParticleData Track(ref Particle particle)
    {
        float stagger = delayInterval * index++;
        // Both lifetimes grow by the stagger, so age and flight time stay the same. With the
        // default values the third particle waits 0.5 + 0.4 = 0.9 seconds.
        particle.StartLifetime += stagger;
        particle.RemainingLifetime += stagger;
        return tracking[particle.Seed] = new() { delay = delay + stagger };
    }

    void Pull(ref Particle particle, ParticleData path)
    {
        float flown = particle.StartLifetime - particle.RemainingLifetime - path.delay;
        if (flown < 0)
            return;

        var target = Transform.Position;
        if (!path.started)
        {
            // The start is taken only now, since the particle may have drifted during its delay.
            var bend = Rng.InsideUnitSphere() * Rng.Range(minOffsetStrength, maxOffsetStrength);
            (path.started, path.startPos, path.controlPoint) = (true, particle.Position, (particle.Position + target) / 2 + bend);
        }

        float flight = particle.StartLifetime - path.delay;
        if (flight <= 0)
            return;
        // Reaches 1 just as the lifetime runs out: lifetime 2, delay 0.5 and 0.75 left give 0.75 /
        // 1.5 = 0.5.
        float t = Maths.Clamp01(flown / flight);
        particle.Position = BezierUtils.QuadraticBezier(path.startPos, path.controlPoint, target, t);
        particle.Velocity = Vector3.Zero;
    }

    sealed class ParticleData
    {
        public Vector3 startPos;
        public float delay;
        public Vector3 controlPoint;
        public bool started;
    }
}
