/*
 * Wrecks a finished building without knowing how it was made. The building is first drawn into a
 * builder of its own, whose vertices give the height, the two places that were hit and the colours
 * of the rubble. Vertices, moving parts and wounds all go through the same Bend, so they stay
 * together as the building leans.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>Gives any building its damaged look: knocked askew, dented, scorched, burning, and ringed with rubble.</summary>
static class Ruin
{
    static readonly Color Soot = Color.Hex(0x352C3A);

    public static void Draw(MeshBuilder m, Action<MeshBuilder> building)
    {
        var sound = new MeshBuilder().Add(building);
        var vertices = sound.ToVertices();
        // Max throws on an empty list, so the building must draw at least one vertex.
        var height = vertices.Max(vertex => vertex.Position.Y);
        Vector3[] hits = [Nearest(new(1.6f, height * 0.8f, 1.8f)), Nearest(new(-1.8f, height * 0.35f, 2))];
        m.Add(new Mesh(() => Array.ConvertAll(vertices, vertex => Wreck(vertex))));
        // The place is bent but the turn is kept, so a flag moves with its roof yet stays upright.
        foreach (var part in sound.Fittings)
            m.Transformed(part.Place with { Translation = Bend(part.Place.Translation) }).Fit(part.Create);

        // The hits stay in the unbent shape, because Blast measures there; they are bent here just
        // to place the wounds.
        foreach (var hit in hits.Select(Bend))
        {
            var wound = m.At(hit).Blob(0.5f, Paint.Rough(Soot, 0.2f), 0.35f);
            for (var i = 0; i < 4; i++)
                wound.Toward(m.Rng.Direction() + new Vector3(0, 0.4f, 0.6f)).Block(0.16f, m.Rng.Range(0.7f, 1.1f), 0.08f, DarkWood);
            wound.At(0, 0.1f, 0.3f).Scaled(1.15f).Fire().Up(0.7f).Smoke(Iron);
        }

        foreach (var spot in m.Around(11, 2.2f))
        {
            var rubble = spot.At(m.Rng.Range(-0.4f, 0.4f), 0.12f, m.Rng.Range(-0.2f, 0.4f)).Spun();
            rubble.Blob(m.Rng.Range(0.16f, 0.38f), Paint.Rough(m.Rng.Pick(vertices).Color.Darker(0.15f)), 0.3f, 0);
            rubble.At(0.3f, 0).Turned(z: 14).Box(0.9f, 0.08f, 0.17f, m.Rng.Chance(0.5f) ? Soot : Wood);
        }

        Vector3 Nearest(Vector3 point) => vertices.MinBy(vertex => Vector3.DistanceSquared(vertex.Position, point)).Position;

        // Full within 0.3 of a hit and gone at reach. The stronger hit counts, so two do not add
        // up.
        float Blast(Vector3 point, float reach) => hits.Max(hit => Maths.InverseLerp(reach, 0.3f, Vector3.Distance(hit, point)));

        // The foot stays put and the lean grows with height: at x 0 a point 3 up shifts 0.39
        // sideways, one 1.5 up about 0.1.
        Vector3 Bend(Vector3 point) =>
            point + new Vector3(0.13f, -0.05f * (1 + point.X), -0.03f) * point.Y * Math.Min(1, point.Y / 3)
            - new Vector3(0, 0.3f, 0.15f) * Blast(point, 1.3f);

        // Brightly lit parts such as window panes turn 85 percent to soot, the rest from 16 to 86
        // percent by nearness to a hit. With Glow at 0 no light is left in the walls.
        Vertex Wreck(Vertex vertex) => vertex with
        {
            Position = Bend(vertex.Position),
            Color = Color.Lerp(vertex.Color, Soot, vertex.Glow > 0.9f ? 0.85f : 0.16f + 0.7f * Blast(vertex.Position, 1.9f)),
            Glow = 0,
        };
    }
}
