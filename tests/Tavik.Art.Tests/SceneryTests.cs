/*
 * Checks the board layouts chapter by chapter, and the closed shapes of the mesh builder. Nodes
 * must be evenly spaced, land must match where one board follows another, and neither terrain nor
 * props may cover a node. LayoutsOf adds the chapter's boss board to its ordinary ones, so both
 * kinds pass the same tests.
 */
using System.Numerics;
using Kelmora.Engine;

namespace Tavik.Art.Tests;

public class SceneryTests
{
    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, 8)];

    static IEnumerable<BoardLayout> LayoutsOf(int chapter) => [.. BoardLayouts.Of(chapter), BoardLayouts.Boss(chapter)];

    [Theory, MemberData(nameof(Chapters))]
    public void Boards_have_thirty_evenly_spaced_nodes_right_up_to_the_next_board(int chapter)
    {
        Assert.Equal(BoardLayouts.Of(0).Count, BoardLayouts.Of(chapter).Count);
        foreach (var layout in LayoutsOf(chapter).Append(BoardLayouts.Tutorial))
        {
            Assert.Equal((30, 30), (layout.Nodes.Count, layout.Kinds.Count));
            Assert.Equal(layout == BoardLayouts.Boss(chapter) ? TileKind.Boss : TileKind.Checkpoint, layout.Kinds[0]);
            Assert.DoesNotContain(layout.Kinds.Skip(1), kind => kind is TileKind.Boss or TileKind.Checkpoint);
            // The first node moved on by End stands for the start of the next board, so the step
            // across the join is held to the same spacing.
            Vector3[] walk = [.. layout.Nodes, layout.Nodes[0] + BoardLayout.End];
            Assert.All(walk.Zip(walk.Skip(1), Vector3.Distance), step => Assert.InRange(step, 1.65f, 2.4f));
        }
    }

    [Theory, MemberData(nameof(Chapters))]
    public void The_land_at_the_end_of_a_board_meets_the_land_at_the_start_of_any_other(int chapter)
    {
        var lands = LayoutsOf(chapter).Select(layout => layout.Landscape.Terrain).ToList();
        for (var x = -38f; x < 38; x += 0.7f)
        {
            foreach (var land in lands)
            {
                // Starts and ends are all compared with one profile, the first layout's at z = 0,
                // so within the chapter any end fits any start.
                Assert.Equal(lands[0].Inland(x, 0), land.Inland(x, 0), 0.001f);
                Assert.Equal(lands[0].Inland(x, 0), land.Inland(x, BoardLayout.End.Z), 0.001f);
            }
        }
    }

    [Theory, MemberData(nameof(Chapters))]
    public void No_terrace_buries_a_node_and_no_prop_stands_on_one(int chapter)
    {
        foreach (var layout in LayoutsOf(chapter))
        {
            foreach (var node in layout.Nodes)
            {
                Assert.True(layout.Landscape.Terrain.HeightAt(node.X, node.Z) <= 0);
                // The prop is brought to the node's height first, so only the distance across the
                // ground counts.
                Assert.DoesNotContain(
                    layout.Landscape.Props, prop => Vector3.Distance(prop.Position with { Y = node.Y }, node) < prop.Radius + 0.8f);
            }
        }
    }

    [Fact]
    public void Closed_shapes_face_outwards_even_when_mirrored()
    {
        (Action<MeshBuilder> Draw, float Volume)[] shapes =
        [
            (m => m.Box(1, 2, 3, Palette.Red), 6),
            (m => m.Box(1, 2, 3, Palette.Red, bevel: 0.05f), 6),
            (m => m.Sphere(1, Palette.Red, 24), 4.19f),
            (m => m.Blob(1, Palette.Red, 0, 2), 4.19f),
            (m => m.Torus(2, 0.5f, Palette.Red, 24, 24), 9.87f),
            (m => m.Rod(default, new(0, -3, 4), 1, Palette.Red, sides: 24), 15.7f),
            (m => m.Tube([default, new(0, 5, 1), new(0, 10, 0)], 1, Palette.Red, sides: 24), 32),
            (m => m.Extrude([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1, Palette.Red), 3),
        ];
        foreach (var (draw, volume) in shapes)
        {
            var faces = Meshes.Of(m => Array.ForEach(m.At(3, 1).BothSides, draw)).Build().Chunk(3);
            // Adds the signed volumes of the tetrahedra between the origin and each face, which
            // give a closed shape's volume wherever it stands, positive if it faces outwards. The
            // two copies of the 1 by 2 by 3 box make 12; one turned inside out would bring that to
            // 0.
            var enclosed = faces.Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)) / 6);
            // Flat faces enclose a little less than the round shape they follow, so the range
            // reaches further below than above.
            Assert.InRange(enclosed / 2, volume * 0.95f, volume * 1.02f);
        }
    }
}
