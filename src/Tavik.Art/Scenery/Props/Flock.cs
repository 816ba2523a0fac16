/*
 * Builds a node with three birds that share one mesh per colour and are moved, turned, scaled and
 * flapped anew in each frame from the running time alone.
 */
namespace Tavik.Art;

/// <summary>A few birds or bats that wheel round the origin.</summary>
public static class Flock
{
    static readonly Material Feathers = new() { CastsShadow = false };

    static readonly Func<Color, Mesh> Bird = Meshes.Keyed<Color>((m, color) =>
    {
        var plumage = Paint.Glowing(color, 0.6f);
        m.Ellipsoid(0.08f, 0.08f, 0.26f, plumage, 4);
        foreach (var side in m.BothSides)
        {
            Vector3 wrist = new(0.3f, 0.2f, 0.15f), elbow = new(0.3f, 0.16f, -0.1f);
            side.Sheet([new(0, 0, 0.14f), wrist, elbow, new(0, 0, -0.1f)], plumage);
            side.Sheet([wrist, new(0.68f, 0.22f, -0.14f), elbow], Paint.Glowing(color.Darker(0.15f), 0.6f));
        }
    });

    public static Node Create(Color color) => new Node("Flock") { DrawDistance = 55 }.Holding(Enumerable.Range(0, 3).Select(i =>
        new MeshNode(Bird(color), Feathers).EachFrame((bird, seconds) =>
        {
            var bearing = seconds * (34 + i * 5) + i * 50;
            var radius = 2 + i * 0.5f;
            bird.Position = new(Maths.Sin(bearing) * radius, i * 0.4f + 0.25f * Maths.Sin(bearing * 3), Maths.Cos(bearing) * radius);
            bird.Euler = new(0, bearing + 90, -18);

            // Close to the camera a bird would be a great blot across the picture.
            var ahead = Camera.Main?.WorldPosition.Z - bird.WorldPosition.Z ?? 0;
            // Full size from 16 units ahead, half at 13, and almost nothing at 10 or nearer.
            // Without a main camera the distance counts as 0, so the birds stay tiny. The floor
            // keeps the scale above zero.
            var size = Math.Max(0.001f, Maths.InverseLerp(10, 16, ahead));
            // Wings beat by stretching the mesh in height between 0.2 and 1.4, with each bird 100
            // degrees out of step.
            bird.Scale = new Vector3(1, 0.8f + 0.6f * Maths.Sin(seconds * 800 + i * 100), 1) * size;
        })));
}
