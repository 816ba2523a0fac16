/*
 * Spawns, moves and ages the particles of one effect in an array that is allocated once and
 * reused. Play arms the emission, and Advance calls Step, which first moves or drops the living
 * particles and then spawns new ones. Living particles fill the front of the array, oldest first,
 * and count marks their end. SizeOf and ColorOf derive a particle's look from its age and change
 * nothing.
 */
namespace Kelmora.Engine;

/// <summary>The living particles of one layer of an emitter's effect.</summary>
sealed class ParticleSwarm(ParticleEffect effect, ParticleEmitter emitter)
{
    const float PrewarmStep = 0.1f;

    /// <summary>
    /// Room for a burst and all that the rate can add within the longest life: a burst of 10, then
    /// 20 a second for 1.5 seconds, gives 10 + 30 + 2 = 42.
    /// </summary>
    readonly Particle[] particles = new Particle[effect.Burst + (int)(effect.Rate * effect.Life.Max) + 2];
    int count;
    float clock;
    float owed;
    bool burstOwed;
    bool prewarmOwed;
    bool emitting;

    public ParticleEffect Effect => effect;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public bool IsPlaying => emitting || count > 0;

    /// <summary>From the space in which the particles move to the world.</summary>
    public Matrix4x4 ToWorld => effect.Local ? emitter.WorldMatrix : Matrix4x4.Identity;

    bool IsWeather => effect.AheadOfCamera > 0;

    /// <summary>
    /// The clock starts below zero by the delay, and Step emits nothing until it reaches zero.
    /// Prewarming is skipped while particles live, because its steps would age them too.
    /// </summary>
    public void Play()
    {
        (clock, owed) = (-effect.Delay, 0);
        (emitting, burstOwed, prewarmOwed) = (true, true, effect.Prewarm && count == 0);
    }

    /// <summary>
    /// Living particles still play out their lives, so IsPlaying holds until the last is gone.
    /// </summary>
    public void Stop() => emitting = prewarmOwed = false;

    public void Clear() => count = 0;

    public void Advance(float delta)
    {
        var source = Source();
        // Steps through the longest life at once, so that the effect starts in full flow. These
        // steps move the clock as well, and so use up delay and duration.
        for (var warmed = 0f; prewarmOwed && warmed < effect.Life.Max; warmed += PrewarmStep)
            Step(PrewarmStep, source);
        prewarmOwed = false;
        Step(delta, source);
    }

    public float SizeOf(in Particle particle) => particle.Size * Sample(effect.SizeOverLife, particle, float.Lerp);

    public Color ColorOf(in Particle particle)
    {
        var color = particle.Color * Sample(effect.ColorOverLife, particle, Color.Lerp) * emitter.Tint;
        return color.WithAlpha(color.A * Sample(effect.AlphaOverLife, particle, float.Lerp));
    }

    static T Sample<T>(T[] keys, in Particle particle, Func<T, T, float, T> blend)
    {
        // Step drops a particle once its age reaches its life, which keeps the place within the
        // keys. With 3 keys, a quarter of the life gives 0.5: halfway between the first two.
        var place = particle.Age / particle.Life * (keys.Length - 1);
        var index = (int)place;
        return blend(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    /// <summary>From the effect's own space to the one in which the particles move.</summary>
    Matrix4x4 Source()
    {
        if (IsWeather && Camera.Main is { } camera)
            return Matrix4x4.CreateTranslation(camera.WorldPosition + camera.Forward * effect.AheadOfCamera);
        return effect.Local ? Matrix4x4.Identity : emitter.WorldMatrix;
    }

    void Step(float delta, in Matrix4x4 source)
    {
        var centre = Vector3.Transform(effect.Offset, source);
        var scale = source.X.Length();
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Life)
                continue;
            Move(ref particle, delta, centre, scale);
            // Closes the gaps in place and keeps the order, on which Spawn relies to find the
            // oldest.
            particles[kept++] = particle;
        }

        count = kept;
        clock += delta;
        if (!emitting || clock < 0)
            return;
        // The fraction left over carries to the next step: 50 a second over 0.03 seconds owes 1.5,
        // so one spawns and 0.5 stays.
        owed += effect.Rate * delta + (burstOwed ? effect.Burst : 0);
        burstOwed = false;
        for (; owed >= 1; owed--)
            Spawn(source, scale);
        emitting = effect.Rate > 0 && clock < effect.Duration;
    }

    void Move(ref Particle particle, float delta, Vector3 centre, float scale)
    {
        particle.Velocity.Y -= effect.Gravity * scale * delta;
        particle.Velocity /= 1 + effect.Drag * delta;
        particle.Angle += particle.Spin * delta;
        var drift = effect.Wander == 0 ? default : Vector3.Sin(new Vector3(1.3f, 1.7f, 1.1f) * (particle.Age + particle.Phase));
        var fromCentre = particle.Position - centre + (particle.Velocity + drift * effect.Wander * scale) * delta;
        if (effect.Swirl != 0)
            fromCentre = Vector3.Transform(fromCentre, Maths.Euler(new(0, effect.Swirl * delta, 0)));

        // What leaves the box comes back in on its other side, so the air is as full wherever the camera goes.
        if (IsWeather)
            fromCentre -= Vector3.Round(fromCentre / (2 * effect.Area)) * 2 * effect.Area;
        particle.Position = centre + fromCentre;
    }

    void Spawn(in Matrix4x4 source, float scale)
    {
        // A burst that is played again early takes the place of its oldest particles.
        if (count == particles.Length)
            Array.Copy(particles, 1, particles, 0, --count);

        var rng = Rng.Cosmetic;
        var place = IsWeather ? new(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f)) : rng.InSphere();
        particles[count++] = new()
        {
            Position = Vector3.Transform(effect.Offset + place * effect.Area, source),
            Velocity = Vector3.TransformNormal(Course(rng) * effect.Speed.Draw(rng), source),
            Color = rng.Pick(effect.Colors),
            Life = effect.Life.Draw(rng),
            Size = effect.Size.Draw(rng) * scale,
            Angle = effect.Spin.Max == 0 ? 0 : rng.Range(0f, 360),
            Spin = effect.Spin.Draw(rng) * (rng.Chance(0.5f) ? 1 : -1),
            Phase = rng.Range(0f, 100),
        };
    }

    Vector3 Course(Rng rng)
    {
        // Drawing the cosine evenly, not the angle, spreads the directions evenly over the cone
        // instead of crowding them about its axis.
        var along = rng.Range(Maths.Cos(effect.Spread.Max), Maths.Cos(effect.Spread.Min));
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(rng.Range(0, MathF.Tau));
        return Vector3.Transform(new Vector3(sin * across, cos * across, along), Maths.LookRotation(effect.Direction));
    }
}
