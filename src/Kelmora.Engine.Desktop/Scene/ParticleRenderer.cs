/*
 * Each particle of a swarm is moved into the world, faded, given two axes by its effect's facing
 * and queued in the shared batch. Nothing is drawn here: the caller flushes the batch once its
 * swarms are added.
 */
namespace Kelmora.Engine.Desktop;

/// <summary>Turns flat particles into quads.</summary>
static class ParticleRenderer
{
    /// <summary>Weather thins out within this distance of the camera, where one mote would fill the picture.</summary>
    const float NearFade = 4;

    public static void Add(QuadBatch quads, ParticleSwarm swarm, float opacity, in Viewpoint view)
    {
        var effect = swarm.Effect;
        var cell = Atlas.Shape(effect.Shape);
        var toWorld = swarm.ToWorld;
        // Halved to give a radius; only the X axis is measured, so the swarm's scale is taken as
        // even.
        var scale = toWorld.X.Length() / 2;
        foreach (ref readonly var particle in swarm.Particles)
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var color = swarm.ColorOf(particle);
            // Effects set ahead of the camera are gone at depth 4, half there at 6 and whole from
            // 8.
            var alpha = color.A * opacity * (effect.AheadOfCamera > 0 ? Maths.Clamp01(view.DepthOf(centre) / NearFade - 1) : 1);
            if (alpha <= 0)
                continue;
            var (right, up) = Axes(effect.Facing, particle, toWorld, view);
            var radius = swarm.SizeOf(particle) * scale;
            quads.Add(cell, centre, right * radius, up * radius * effect.Tallness, color.WithAlpha(alpha), effect.Glow);
        }
    }

    static (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, in Particle particle, in Matrix4x4 toWorld, in Viewpoint view)
    {
        var angle = float.DegreesToRadians(particle.Angle);
        if (facing == ParticleFacing.Course)
        {
            var course = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Turns the quad's up axis along the velocity as the camera sees it: a course to the
            // right gives -90 degrees.
            angle = MathF.Atan2(-Vector3.Dot(course, view.Right), Vector3.Dot(course, view.Up));
        }

        var (x, y) = facing == ParticleFacing.Ground ? (Vector3.UnitX, -Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(angle);
        // Swings between -1 and 1, so the quad narrows, flips and widens again.
        var width = facing == ParticleFacing.Tumbling ? MathF.Cos(angle * 2.3f + particle.Phase) : 1;
        return ((x * cos + y * sin) * width, y * cos - x * sin);
    }
}
