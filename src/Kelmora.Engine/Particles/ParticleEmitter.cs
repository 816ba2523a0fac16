namespace Kelmora.Engine;

/// <summary>An object that plays an effect whenever it becomes live. It does nothing in a world that is not drawn.</summary>
public sealed class ParticleEmitter(ParticleEffect effect, string name = "Particles") : Node(name)
{
    /// <summary>Multiplies the effect's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>When off, the emitter waits for <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Whether it runs at the same pace at any game speed.</summary>
    public bool Unscaled { get; init; }

    public bool DestroysItself { get; init; }

    internal ParticleSwarm[] Swarms { get; private set; } = [];

    /// <summary>Starts the effect from its beginning. Particles that are still in the air fly on.</summary>
    public void Play()
    {
        foreach (var swarm in Prepare())
            swarm.Play();
    }

    /// <summary>Stops making particles, and lets those in the air live out their lives.</summary>
    public void Stop()
    {
        foreach (var swarm in Swarms)
            swarm.Stop();
    }

    protected override void OnLiveChanged()
    {
        Stop();
        foreach (var swarm in Swarms)
            swarm.Clear();
        if (IsLive && PlaysWhenShown)
            Play();
    }

    static IEnumerable<ParticleEffect> Flatten(ParticleEffect effect) => effect.Layers.SelectMany(Flatten).Prepend(effect);

    ParticleSwarm[] Prepare()
    {
        if (Swarms.Length > 0 || !IsLive || !World.Current.IsDrawn)
            return Swarms;
        Attach(new Simulation(this));
        return Swarms = [.. Flatten(effect).Select(layer => new ParticleSwarm(layer, this))];
    }

    // Late, so that particles are born where their object has come to be in this frame.
    sealed class Simulation(ParticleEmitter emitter) : Component
    {
        protected override void OnLateUpdate()
        {
            var playing = false;
            foreach (var swarm in emitter.Swarms)
            {
                if (!swarm.IsPlaying)
                    continue;
                playing = true;
                swarm.Advance(emitter.Unscaled ? Time.Step : Time.Delta);
            }

            if (!playing && emitter.DestroysItself)
                emitter.Destroy();
        }
    }
}
