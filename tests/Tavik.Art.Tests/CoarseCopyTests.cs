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
        foreach (var part in figures.SelectMany(figure => figure.Descendants().OfType<MeshNode>()).Where(part => part.Mesh.Coarse is not null).DistinctBy(part => part.Mesh))
        {
            var fine = part.Mesh.Build();
            if (fine.Length == 0)
                continue;
            full += fine.Length / 3;
            for (var level = part.Mesh.Coarse; level is var (copy, strays); level = copy.Coarse)
            {
                var rough = copy.Build();
                Assert.InRange(rough.Length, 3, fine.Length);
                var apart = Math.Max(Surface.Farthest(fine, rough), Surface.Farthest(rough, fine));
                Assert.True(apart <= strays, $"{part.Name}: a copy strays {apart:F3} where it says {strays:F3}.");
                Assert.Equal(InkShare(fine) > 0, InkShare(rough) > 0);
                var (faces, offColour) = (rough.Length / 3, Surface.Unlike(Body(rough), Body(fine), strays));
                Assert.True(offColour <= faces / 50, $"{part.Name}: {offColour} of {faces} faces of a copy have no face of their colour near them.");
                if (copy.Coarse is null)
                    coarsest += rough.Length / 3;
            }
        }

        Assert.InRange(coarsest, 1, full * 0.75);
    }

    [Fact]
    public void EachSceneryCopyKeepsWithinWhatItSaysItStraysAndKeepsItsColours()
    {
        _ = new World(new() { IsDrawn = true });
        Node[] scenery =
        [
            new IslandModel(2), new IslandModel(5), VillageArt.DesignsOf(1)[1].Create(BuildingDesign.MaxStars),
            BoardLayouts.Of(3)[0].Landscape.Create(),
        ];
        var (full, coarsest) = (0, 0);
        var figures = scenery.SelectMany(node => node.Descendants().OfType<Figure>()).SelectMany(figure => figure.Descendants()).ToHashSet();
        foreach (var mesh in scenery.SelectMany(node => node.Descendants().OfType<MeshNode>()).Where(node => !figures.Contains(node)).Select(node => node.Mesh).Distinct()
            .Where(mesh => mesh.Coarse is not null).Select(mesh => (Mesh: mesh, Faces: mesh.Build())).Where(mesh => mesh.Faces.Length > 500 * 3))
        {
            full += mesh.Faces.Length / 3;
            for (var level = mesh.Mesh.Coarse; level is var (copy, strays); level = copy.Coarse)
            {
                var rough = copy.Build();
                var apart = Math.Max(Surface.Farthest(mesh.Faces, rough), Surface.Farthest(rough, mesh.Faces));
                Assert.True(apart <= strays, $"A copy of {mesh.Faces.Length / 3} faces strays {apart:F3} where it says {strays:F3}.");
                var shifted = Surface.Recoloured(rough, mesh.Faces, strays);
                Assert.True(shifted <= 0.025f, $"A copy of {mesh.Faces.Length / 3} faces shifts a colour by {shifted:F3}.");
                if (copy.Coarse is null)
                    coarsest += rough.Length / 3;
            }
        }

        Assert.InRange(coarsest, 1, full * 0.95);
    }

    [Fact]
    public void ASpotLaidOnAHollowStaysInFrontOfItInEveryCopy()
    {
        // A gentle hollow of one colour, which thins well, and a spot a hair above it, as on a cap or the ground.
        static float Height(float x, float z) => 0.06f * (x * x + z * z);
        var mesh = Meshes.Of(m =>
        {
            for (var x = -1f; x < 0.99f; x += 1 / 6f)
            {
                for (var z = -1f; z < 0.99f; z += 1 / 6f)
                {
                    Vector3 At(float dx, float dz) => new(x + dx, Height(x + dx, z + dz), z + dz);
                    m.Triangle(At(0, 0), At(0, 1 / 6f), At(1 / 6f, 1 / 6f), Palette.Green);
                    m.Triangle(At(0, 0), At(1 / 6f, 1 / 6f), At(1 / 6f, 0), Palette.Green);
                }
            }

            m.At(0.45f, Height(0.45f, 0.3f) + 0.01f, 0.3f).Disc(0.08f, Palette.Red, 6);
        });

        var spot = mesh.Build().Where(vertex => vertex.Color == Palette.Red).Select(vertex => vertex.Position).ToArray();
        var (full, coarsest) = (mesh.Build().Length, 0);
        for (var level = mesh.Coarse; level is var (copy, _); level = copy.Coarse)
        {
            var ground = copy.Build().Chunk(3).Where(face => face[0].Color != Palette.Red).ToArray();
            Assert.All(spot, corner => Assert.True(corner.Y > GroundUnder(ground, corner), $"A copy covers the spot at {corner}."));
            coarsest = ground.Length * 3;
        }

        Assert.InRange(coarsest, 1, full / 2);
    }

    /// <summary>The height of the faces below a point, seen from above.</summary>
    static float GroundUnder(Vertex[][] faces, Vector3 point)
    {
        foreach (var face in faces)
        {
            var (a, b, c) = (face[0].Position, face[1].Position, face[2].Position);
            var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            var u = ((b.X - point.X) * (c.Z - point.Z) - (c.X - point.X) * (b.Z - point.Z)) / area;
            var v = ((c.X - point.X) * (a.Z - point.Z) - (a.X - point.X) * (c.Z - point.Z)) / area;
            if (u >= 0 && v >= 0 && u + v <= 1)
                return a.Y * u + b.Y * v + c.Y * (1 - u - v);
        }

        return float.MinValue;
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
            return !Enumerable.Range(0, faces.Length).Any(other =>
                Vector4.Distance(colour, ColourOf(under, other)) < 0.1f && Distance(faces[other], middle) <= within);
        });
    }

    /// <summary>
    /// The most that a colour in the middle of any face of one mesh differs, in one channel, from the colour of the other mesh
    /// at the nearest point of any of its faces within a distance.
    /// </summary>
    public static float Recoloured(Vertex[] mesh, Vertex[] under, float within)
    {
        var faces = Faces(under);
        return Enumerable.Range(0, mesh.Length / 3).Max(face =>
        {
            var middle = (mesh[face * 3].Position + mesh[face * 3 + 1].Position + mesh[face * 3 + 2].Position) / 3;
            var colour = ColourOf(mesh, face);
            var nearest = float.MaxValue;
            for (var other = 0; other < faces.Length; other++)
            {
                if (Distance(faces[other], middle) <= within)
                    nearest = Math.Min(nearest, Widest(colour - ColourAt(under, other, Closest(middle, faces[other].A, faces[other].B, faces[other].C))));
            }

            return nearest;
        });

        static float Widest(Vector4 change) => Math.Max(Math.Abs(change.X), Math.Max(Math.Abs(change.Y), Math.Abs(change.Z)));
    }

    /// <summary>The colour of a face at a point on it, blended from its corners.</summary>
    static Vector4 ColourAt(Vertex[] mesh, int face, Vector3 point)
    {
        var (a, b, c) = (mesh[face * 3].Position, mesh[face * 3 + 1].Position, mesh[face * 3 + 2].Position);
        var area = Vector3.Cross(b - a, c - a).Length();
        var (u, v) = (Vector3.Cross(c - b, point - b).Length() / area, Vector3.Cross(a - c, point - c).Length() / area);
        return mesh[face * 3].Color.ToVector() * u + mesh[face * 3 + 1].Color.ToVector() * v + mesh[face * 3 + 2].Color.ToVector() * (1 - u - v);
    }

    static Vector4 ColourOf(Vertex[] mesh, int face) =>
        (mesh[face * 3].Color.ToVector() + mesh[face * 3 + 1].Color.ToVector() + mesh[face * 3 + 2].Color.ToVector()) / 3;

    static (Vector3 A, Vector3 B, Vector3 C, Vector3 Low, Vector3 High)[] Faces(Vertex[] mesh) =>
    [
        .. Enumerable.Range(0, mesh.Length / 3).Select(i => (A: mesh[i * 3].Position, B: mesh[i * 3 + 1].Position, C: mesh[i * 3 + 2].Position))
            .Select(face => (face.A, face.B, face.C, Vector3.Min(face.A, Vector3.Min(face.B, face.C)), Vector3.Max(face.A, Vector3.Max(face.B, face.C)))),
    ];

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
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap), d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d1 <= 0 && d2 <= 0)
            return a;
        if (d3 >= 0 && d4 <= d3)
            return b;
        if (d6 >= 0 && d5 <= d6)
            return c;
        float vc = d1 * d4 - d3 * d2, vb = d5 * d2 - d1 * d6, va = d3 * d6 - d5 * d4;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var scale = 1 / (va + vb + vc);
        return a + ab * (vb * scale) + ac * (vc * scale);
    }
}
