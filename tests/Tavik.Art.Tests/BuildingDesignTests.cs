/*
 * Builds the buildings of each village at every star level and checks their vertices: the count
 * must grow with each star, and the sound and damaged models must both stay over the plot.
 */
namespace Tavik.Art.Tests;

public sealed class BuildingDesignTests
{
    public static TheoryData<int> Villages => [.. Enumerable.Range(0, VillageArt.Count)];

    [Theory]
    [MemberData(nameof(Villages))]
    public void EveryBuildingGainsPartsWithEachStarAndKeepsToItsPlot(int village)
    {
        _ = new World(new() { IsDrawn = true });
        foreach (var design in VillageArt.DesignsOf(village))
        {
            // Starting from zero makes the first star prove that the model has vertices.
            var previous = 0;
            for (var stars = 1; stars <= BuildingDesign.MaxStars; stars++)
            {
                var sound = Points(design.Create(stars));
                Assert.True(sound.Length > previous, $"{design.Name} gains nothing at {stars} stars.");
                Assert.True(
                    sound.Concat(Points(design.Create(stars, isDamaged: true))).All(IsOverThePlot),
                    $"{design.Name} leaves its plot at {stars} stars.");
                previous = sound.Length;
            }
        }

        static bool IsOverThePlot(Vector3 point) => float.Hypot(point.X, point.Z) < VillageLayout.PlotRadius + 1 && point.Y < 9.5f;
    }

    /// <summary>
    /// The root is appended so that a mesh on it counts too, and ToWorld brings the parts into one
    /// space.
    /// </summary>
    static Vector3[] Points(Node model) =>
    [
        .. model.Descendants().Append(model).OfType<MeshNode>()
            .SelectMany(part => part.Mesh.Build().Select(vertex => part.ToWorld(vertex.Position))),
    ];
}
