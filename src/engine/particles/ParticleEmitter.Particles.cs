/*
 * Stores, moves and draws the emitter's particles. Simulate first calls MoveParticles, which ages
 * them and drops the expired, then Emit for each particle owed; Draw only reads the result. All
 * three share one array whose first ParticleCount slots are the live particles, in order of birth.
 */
namespace Zorvel.Engine;

public sealed partial class ParticleEmitter
{
    const int MaxParticles = 512;

    /// <summary>
    /// Slots from ParticleCount on hold stale data and must not be read. The array grows on demand
    /// and is kept when the count falls.
    /// </summary>
    [NotCopied] Particle[] particles = [];

    [field: NotCopied]
    public int ParticleCount { get; private set; }

    internal override void Draw(Painter painter, float alpha)
    {
        if (Sprite == null || ParticleCount == 0)
            return;
        float scale = Scaling == ParticleScaling.Local ? InverseParentScale() : 1;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            float life = particle.Age / particle.Lifetime;
            var color = particle.Color * Color;
            color.A *= alpha * (AlphaOverLife?.Evaluate(life) ?? 1);
            // A birthplace is a world point, so it is converted again on each draw to stay put
            // while the emitter moves.
            Vector2 origin = LeaveBehind ? Transform.InverseTransformPoint(particle.Birthplace) : Vector3.Zero;
            float angle = AlignToVelocity ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) * Scalar.RadToDeg : particle.Angle;
            painter.Stamp(Sprite, origin + particle.Position * scale, particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1), angle, color);
        }

        painter.FlushStamps(Sprite, Additive);
    }

    /// <summary>
    /// Cancels the parent's scale: with 100 units to a world unit, a parent scale of 0.02 gives 1 /
    /// (0.02 * 100) = 0.5. No parent, or a scale of 0, gives 1, which avoids dividing by zero.
    /// </summary>
    float InverseParentScale() => Transform.Parent?.WorldScale.X is { } scale and not 0 ? 1 / (scale * Canvas.UnitsPerWorldUnit) : 1;

    void Emit(float progress)
    {
        // At the cap the particle is dropped, not postponed, since Simulate counts it as thrown
        // either way.
        if (ParticleCount == MaxParticles)
            return;
        // Without a larger burst the capacity runs 0, 16, 48, 112, 240, 496, 512.
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Burst, ParticleCount * 2 + 16)));
        var direction = Vector2.FromAngle(Direction.Pick(progress));
        var area = Transform.Rect;
        particles[ParticleCount++] = new Particle
        {
            Birthplace = LeaveBehind ? Transform.Position : default,
            Position = area.Min + area.Size * new Vector2(CosmeticRandom.Value, CosmeticRandom.Value) + direction * Radius.Pick(progress),
            Velocity = direction * StartSpeed.Pick(progress),
            Gravity = Gravity.Pick(progress),
            Size = StartSize.Pick(progress),
            Angle = StartRotation.Pick(progress),
            Spin = Spin.Pick(progress),
            Lifetime = MathF.Max(Lifetime.Pick(progress), 0.001f),
            Color = Colors.Length == 0 ? Color.White : Colors[CosmeticRandom.Range(0, Colors.Length)],
        };
    }

    void MoveParticles(float seconds)
    {
        // The exponential makes the drag independent of frame length, as two half steps keep the
        // same share as a whole one. A Drag of 1 keeps about 0.37 after a second.
        float kept = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            // Ageing happens inside the test, so survivors have an age below their lifetime and
            // Draw's life fraction stays under 1.
            if ((particle.Age += seconds) >= particle.Lifetime)
                continue;
            particle.Velocity = particle.Velocity * kept + Vector2.Down * (particle.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Packs survivors to the front. The write index never passes the read index, so no
            // unvisited particle is overwritten.
            particles[alive++] = particle;
        }

        ParticleCount = alive;
    }

    struct Particle
    {
        public Vector3 Birthplace;
        public Vector2 Position, Velocity;
        public float Gravity, Size, Angle, Spin, Age, Lifetime;
        public Color Color;
    }
}
