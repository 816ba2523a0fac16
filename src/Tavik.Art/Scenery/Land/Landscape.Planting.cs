/*
 * Chooses where every prop of a landscape stands. Plant runs once, through the lazy props field,
 * when the first mesh or caller asks for them. It sets down the sights, then strews table after
 * table into one Scatter, each new prop keeping clear of all before it. The row meshes later pick
 * their props out of the two arrays by position.
 */
namespace Tavik.Art;

public sealed partial class Landscape
{
    // The large go first, so that the small fill the gaps between them.
    (Placement[] Large, Placement[] Small) Plant()
    {
        // Spot and Scatter draw from this one sequence, so adding, removing or reordering a Strew
        // call shifts everything placed after it.
        var rng = new Rng(seed);
        var scatter = new Scatter(rng);
        // Sights skip both the collision test and Fits, so they stand even where they overlap.
        foreach (var sight in Sights)
            scatter.Add(Grounded(sight));

        Strew(theme.Buildings, 4, 4, 12, OnLand);
        Strew(theme.Trees, 56 * theme.Woodedness, 0, 12, InGrove);
        Strew(theme.Trees, 22 * theme.Woodedness, 0, 5.5f, OnLand, 0.62f);
        Strew(theme.Trees, 16 * theme.Woodedness, 12, 34, InGrove, 1.55f);
        Strew(theme.Wayside, 12, 0, 6, OnLand);
        Strew(theme.Shrubs, 44, 0, 7.5f, (x, z) => Terrain.Inland(x, z) > Terrain.Shore);
        Strew(theme.Afloat, 9, 0, 16, (x, z) => Terrain.Inland(x, z) < Terrain.Shore - 0.5f);
        // Marks where the large end. A Strew call moved below this line would drop its props from
        // Props and from the distant meshes.
        var large = scatter.Placed.Count;
        Strew(theme.GroundCover, 135, 0, 6.5f, OnLand);
        return ([.. scatter.Placed.Take(large)], [.. scatter.Placed.Skip(large)]);

        bool OnLand(float x, float z) => Terrain.Inland(x, z) > 0.2f;

        bool InGrove(float x, float z) => OnLand(x, z) && noise.At(x, z, 5, 9) > -0.45f;

        void Strew(Prop[] table, float triesPerRow, float inner, float outer, Func<float, float, bool> suits, float scale = 1)
        {
            scatter.Strew(table, (int)(triesPerRow * rows.Length), Spot, Fits, scale);

            Vector3? Spot()
            {
                var x = rng.Range(inner, outer) * (rng.Chance(0.5f) ? 1 : -1);
                // The margin of 0.1 keeps Z inside the rows: at exactly rows.Length * RowDepth, a
                // prop would fall in a row that does not exist and never be drawn.
                var z = near - rng.Range(0.1f, rows.Length * RowDepth - 0.1f);
                return suits(x, z) ? new Vector3(x, Terrain.HeightAt(x, z), z) : null;
            }
        }
    }

    /// <summary>
    /// A swaying prop needs level ground under only half as much of its radius as a rigid one: 0.9
    /// against 1.8 units for a radius of 2.
    /// </summary>
    bool Fits(Placement placed) =>
        Allows(placed) && Terrain.IsLevel(placed.Position.X, placed.Position.Z, placed.Radius * (placed.Prop.Sways ? 0.45f : 0.9f));

    Placement Grounded(Placement placed) =>
        placed with { Position = placed.Position with { Y = Terrain.HeightAt(placed.Position.X, placed.Position.Z) } };
}
