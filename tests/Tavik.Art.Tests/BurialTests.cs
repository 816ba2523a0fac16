namespace Tavik.Art.Tests;

/// <summary>Faces that lie inside another shape of the same mesh, and are left out since nothing can see them.</summary>
public class BurialTests
{
    const float Depth = 0.03f;

    [Fact]
    public void AFaceGoesOnlyWhenItLiesDeeperThanTheDepthInsideAnotherClosedShape()
    {
        // Turned, so that its faces lie nearer than the sides of the box round it.
        var builder = new MeshBuilder();
        var m = builder.Turned(y: 30);
        m.Box(2, 2, 2, Palette.White);
        var body = builder.ToVertices().Length / 3;
        m.At(0.2f, 0, 0).Box(0.4f, 0.4f, 0.4f, Palette.Red);
        m.At(0.9f, 0, -0.5f).Box(0.4f, 0.4f, 0.4f, Palette.Blue);
        m.At(-0.78f, 0, 0.3f).Box(0.4f, 0.4f, 0.4f, Palette.Green);
        var facets = builder.ToVertices();

        var kept = Burial.Unburied(facets, Depth);

        // Each box is twelve triangles. All the body's stay; the red box, deep inside, goes; of the blue box, half out
        // through the body's side, only the face within the body goes, and the faces that cross the side stay. The green box
        // lies just under the body's side, nearer than the depth: that face stays, and so do the four that reach it.
        Assert.Equal(body, Faces(kept, Palette.White));
        Assert.Equal(0, Faces(kept, Palette.Red));
        Assert.Equal(10, Faces(kept, Palette.Blue));
        Assert.Equal(10, Faces(kept, Palette.Green));
    }

    [Fact]
    public void NothingGoesInsideAShapeWithAHole()
    {
        var m = new MeshBuilder();
        m.Box(2, 2, 2, Palette.White);
        m.Box(0.4f, 0.4f, 0.4f, Palette.Red);
        var facets = m.ToVertices();
        Assert.Equal(facets.Length - 36, Burial.Unburied(facets, Depth).Length);

        // One triangle of the big box's floor taken away: what is inside may be seen through it.
        var floor = facets.Chunk(3).ToList().FindIndex(face => face[0].Color == Palette.White && face.All(vertex => vertex.Position.Y < -0.99f));
        Vertex[] open = [.. facets[..(floor * 3)], .. facets[(floor * 3 + 3)..]];
        Assert.Equal(open, Burial.Unburied(open, Depth));
    }

    static int Faces(Vertex[] mesh, Color color) => mesh.Chunk(3).Count(face => face[0].Color.Equals(color));
}
