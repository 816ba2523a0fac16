/*
 * Checks the simplified meshes that a part offers through Mesh.Coarse. The test follows each chain
 * of copies down to its coarsest and measures every level against the full mesh: the distance
 * between the surfaces, the presence of an outline and the colours of the faces. Surface compares
 * triangle by triangle, using bounding boxes to pass over far ones before Closest finds the exact
 * point.
 */
namespace Tavik.Art.Tests;

/// <summary>The copies of a character's parts that the renderer draws where the character is small on screen.</summary>
public class CoarseCopyTests
{
    [Fact]
    public void EachCopyKeepsWithinWhatItSaysItStraysAndKeepsTheOutlineAndTheColours()
    {
        Figure[] figures =
        [
            HeroModel.Create(), PeopleModels.Guide(), PeopleModels.Villager(3, 3), PetModels.Create(PetModels.Ids[1], 3),
            .. ((string[])["Treant_Boss", "OrcSlinger_Boss", "Skeleton_5", "SpiderVenom_Boss", "MonsterBee_2"]).Select(EnemyModels.Create),
        ];
        var (full, coarsest) = (0, 0);
        // Parts may share a mesh, so each mesh is taken once and adds to the totals once.
        foreach (var part in figures.SelectMany(figure => figure.Descendants().OfType<MeshNode>()).Where(part => part.Mesh.Coarse is not null).DistinctBy(part => part.Mesh))
        {
            var fine = part.Mesh.Build();
            if (fine.Length == 0)
                continue;
            full += fine.Length / 3;
            // The pattern does not match a null Coarse, which ends the chain.
            for (var level = part.Mesh.Coarse; level is var (copy, strays); level = copy.Coarse)
            {
                var rough = copy.Build();
                Assert.InRange(rough.Length, 3, fine.Length);
                // Measured both ways, since a copy that has lost a piece may still have all its
                // own corners close to the full mesh; only the way back shows the loss.
                var apart = Math.Max(Surface.Farthest(fine, rough), Surface.Farthest(rough, fine));
                Assert.True(apart <= strays, $"{part.Name}: a copy strays {apart:F3} where it says {strays:F3}.");
                Assert.Equal(InkShare(fine) > 0, InkShare(rough) > 0);
                var (faces, offColour) = (rough.Length / 3, Surface.Unlike(Body(rough), Body(fine), strays));
                // One face in fifty may be off, and integer division makes that none at all for a
                // copy of fewer than fifty faces.
                Assert.True(offColour <= faces / 50, $"{part.Name}: {offColour} of {faces} faces of a copy have no face of their colour near them.");
                if (copy.Coarse is null)
                    coarsest += rough.Length / 3;
            }
        }

        // The last copies of all the chains together must shed at least a quarter of the
        // triangles; the lower bound fails the test when no copy was found.
        Assert.InRange(coarsest, 1, full * 0.75);
    }

    /// <summary>The faces in their own colours, the outline left out.</summary>
    static Vertex[] Body(Vertex[] mesh) => [.. mesh.Chunk(3).Where(face => face[0].Glow < 1).SelectMany(face => face)];

    /// <summary>The share of triangles that belong to the outline: drawn in ink, whatever the light.</summary>
    static double InkShare(Vertex[] mesh) =>
        (double)mesh.Count(vertex => vertex.Glow == 1 && vertex.Color.ToVector().AsVector3().Length() < 0.5f) / mesh.Length;
}

/// <summary>Distances between the surfaces of meshes.</summary>
static class Surface
{
    /// <summary>How far the farthest corner of one mesh lies from the nearest face of another.</summary>
    public static float Farthest(Vertex[] from, Vertex[] to)
    {
        var faces = Faces(to);
        return from.Select(vertex => vertex.Position).Distinct().Max(point => Nearest(faces, point).Distance);
    }

    /// <summary>How many faces of one mesh have no face of their colour on another within a distance of their middle.</summary>
    public static int Unlike(Vertex[] mesh, Vertex[] under, float within)
    {
        var faces = Faces(under);
        return Enumerable.Range(0, mesh.Length / 3).Count(face =>
        {
            var middle = (mesh[face * 3].Position + mesh[face * 3 + 1].Position + mesh[face * 3 + 2].Position) / 3;
            var colour = ColourOf(mesh, face);
            // The colour is compared first, so the distance is worked out only for faces that
            // match.
            return !Enumerable.Range(0, faces.Length).Any(other =>
                Vector4.Distance(colour, ColourOf(under, other)) < 0.1f && Distance(faces[other], middle) <= within);
        });
    }

    static Vector4 ColourOf(Vertex[] mesh, int face) =>
        (mesh[face * 3].Color.ToVector() + mesh[face * 3 + 1].Color.ToVector() + mesh[face * 3 + 2].Color.ToVector()) / 3;

    static (Vector3 A, Vector3 B, Vector3 C, Vector3 Low, Vector3 High)[] Faces(Vertex[] mesh) =>
    [
        .. Enumerable.Range(0, mesh.Length / 3).Select(i => (A: mesh[i * 3].Position, B: mesh[i * 3 + 1].Position, C: mesh[i * 3 + 2].Position))
            .Select(face => (face.A, face.B, face.C, Vector3.Min(face.A, Vector3.Min(face.B, face.C)), Vector3.Max(face.A, Vector3.Max(face.B, face.C)))),
    ];

    /// <summary>
    /// A point more than one unit outside the face's box counts as infinitely far, so the limit it
    /// is compared with has to be 1 or less.
    /// </summary>
    static float Distance((Vector3 A, Vector3 B, Vector3 C, Vector3 Low, Vector3 High) face, Vector3 point) =>
        Vector3.Max(Vector3.Zero, Vector3.Max(face.Low - point, point - face.High)).Length() > 1
            ? float.MaxValue
            : Vector3.Distance(point, Closest(point, face.A, face.B, face.C));

    static (float Distance, int Face) Nearest((Vector3 A, Vector3 B, Vector3 C, Vector3 Low, Vector3 High)[] faces, Vector3 point)
    {
        var (nearest, which) = (float.MaxValue, -1);
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c, low, high) = faces[i];
            // A triangle is never nearer than the box round it, so a box no nearer than the best
            // so far can be skipped without changing the result.
            if (Vector3.Max(Vector3.Zero, Vector3.Max(low - point, point - high)).Length() >= nearest)
                continue;
            var distance = Vector3.Distance(point, Closest(point, a, b, c));
            if (distance < nearest)
                (nearest, which) = (distance, i);
        }

        return (nearest, which);
    }

    /// <summary>The point of a triangle nearest to a point, by the regions of its corners and edges.</summary>
    static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a, bp = p - b, cp = p - c;
        // Each pair places the point along ab and ac as seen from one corner: d1 and d2 from a, d3
        // and d4 from b, d5 and d6 from c.
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap), d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d1 <= 0 && d2 <= 0)
            return a;
        if (d3 >= 0 && d4 <= d3)
            return b;
        if (d6 >= 0 && d5 <= d6)
            return c;
        // Unscaled weights of the corners; one that is not positive puts the point on or beyond
        // the opposite edge. With a = (0,0,0), b = (2,0,0), c = (0,2,0) and p = (1,-1,0), d1 is 2,
        // d3 is -2 and vc is -8, so the answer is halfway along ab, at (1,0,0).
        float vc = d1 * d4 - d3 * d2, vb = d5 * d2 - d1 * d6, va = d3 * d6 - d5 * d4;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        // With the corners and edges ruled out, the point lies over the inside of the face, and
        // the weights are scaled to add up to one.
        var scale = 1 / (va + vb + vc);
        return a + ab * (vb * scale) + ac * (vc * scale);
    }
}
