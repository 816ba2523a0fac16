/*
 * Models the ground that pets stand on as three meshes kept in static fields: a stump, a meadow
 * and an altar. Their supports are drawn at negative heights, which keeps the standing surface at
 * 0. Small helpers draw the plants, crystals, kennel and flowers at whatever place and turn their
 * builder already has.
 */
namespace Tavik.Art;

/// <summary>What pets stand on in the menus. The top of each is at the origin.</summary>
public static class PetScenery
{
    const float MeadowRadius = 2.5f;

    static readonly Color Grass = Color.Hex(0x86D94E);
    static readonly Color Rune = Color.Hex(0x9FF3FF);

    public static readonly Mesh Stump = Meshes.Of(m =>
    {
        m.Up(-0.26f).Lathe([(0.8f, 0), (0.68f, 0.09f), (0.66f, 0.25f)], Paint.Rough(Palette.Wood, 0.08f), 14);
        m.Up(-0.03f).Cylinder(0.67f, 0.03f, Palette.Sand, 14);
        foreach (var radius in (float[])[0.24f, 0.46f])
            m.Scaled(1, 0.2f, 1).Torus(radius, 0.014f, Palette.LightWood);
        foreach (var root in m.Up(-0.24f).Around(5, 0.7f))
            root.Ellipsoid(0.12f, 0.1f, 0.22f, Palette.Wood);
    });

    /// <summary>A floating lawn with a kennel, where the pets wait.</summary>
    public static readonly Mesh Meadow = Meshes.Of(m =>
    {
        var theme = ChapterTheme.Of(0);
        // Only the lawn and the rock below are flattened, to a depth of 2.5 × 0.72 = 1.8. Kennel,
        // plants and flowers use the unscaled builder and so keep their proportions.
        var island = m.Scaled(1, 1, 0.72f);
        island.Up(-0.2f).Cylinder(MeadowRadius, 0.2f, Paint.Fade(Palette.Green, Grass), 20, 0.06f);
        island.Up(-1.25f).Lathe([(0.1f, 0), (1.2f, 0.3f), (2.1f, 0.7f), (2.4f, 1.06f)], Paint.Rough(Palette.Earth, 0.1f), 13);
        Kennel(m.At(0.75f, 0, -1.15f).Turned(y: -14));
        Plant(theme.Trees[0], m.At(-1.45f, 0, -1.1f), 1.9f);
        Plant(theme.Trees[1], m.At(1.85f, 0, -0.85f), 1.5f);
        Plant(theme.Shrubs[0], m.At(-0.55f, 0, -1.45f), 0.5f);
        // Sixteen steps of 22.5 degrees make a full circle, an ellipse of 2.3 by 1.62 that stays
        // inside the lawn's 2.5 by 1.8.
        for (var i = 0; i < 16; i++)
            Flower(m.At(2.3f * Maths.Sin(i * 22.5f + 9), 0, 1.62f * Maths.Cos(i * 22.5f + 9)), i);
    });

    /// <summary>A ring of crystals round a rune stone.</summary>
    public static readonly Mesh Altar = Meshes.Of(m =>
    {
        // The layers overlap by 0.01 to leave no gap: this slab reaches down to -0.14, the next
        // spans -0.3 to -0.13, and the rock ends at -0.29.
        m.Up(-0.14f).Cylinder(0.78f, 0.14f, Palette.LightStone, 12, 0.03f);
        m.Up(-0.3f).Cylinder(1.08f, 0.17f, Paint.Rough(Palette.Stone, 0.06f), 12, 0.04f);
        m.Up(-1).Lathe([(0.05f, 0), (0.6f, 0.3f), (1, 0.71f)], Paint.Rough(Palette.DarkStone, 0.1f), 9);
        m.Scaled(1, 0.4f, 1).Torus(0.62f, 0.025f, Paint.Glowing(Rune, 1));
        foreach (var side in m.BothSides)
        {
            Crystal(side.At(0.92f, -0.14f, 0.1f).Turned(z: -14), 0.34f);
            Crystal(side.At(0.72f, -0.14f, -0.6f).Turned(z: -10), 0.6f);
            Crystal(side.At(0.6f, -0.14f, 0.72f).Turned(14, 0, -12), 0.2f);
        }
    });

    /// <summary>
    /// Scales evenly to the wanted height, so a prop 3 high asked to be 1.5 is halved in width too.
    /// The prop's own Height must not be 0.
    /// </summary>
    static void Plant(Prop prop, MeshBuilder m, float height) => prop.Draw(m.Scaled(height / prop.Height));

    /// <summary>
    /// Widest at 70% of its height, then closing to a point: at 0.6 high the bulge is at 0.42.
    /// </summary>
    static void Crystal(MeshBuilder m, float height) =>
        m.Lathe([(0.06f, 0), (0.1f, height * 0.7f), (0, height)], Paint.Glowing(Paint.Fade(Palette.Violet, Rune), 0.6f), 5);

    static void Kennel(MeshBuilder m)
    {
        m.Block(0.9f, 0.7f, 0.8f, Palette.Plaster, 0.03f).Up(0.7f).GableRoof(0.9f, 0.45f, 0.8f, Palette.Red, Palette.Plaster, 0.12f);
        m.At(0, 0.2f, 0.4f).Ellipsoid(0.25f, 0.38f, 0.03f, Palette.DarkWood);
        m.At(0, 0.82f, 0.41f).Sphere(0.07f, Palette.Gold);
    }

    static void Flower(MeshBuilder m, int index)
    {
        Color[] petals = [Palette.White, Palette.Pink, Palette.Yellow];
        // The builder is moved to the top of the stalk and tilted by 30 degrees, so the petals
        // placed round it share the tilt.
        var head = m.Cylinder(0.015f, 0.12f, Palette.Green, 4).Up(0.13f).Turned(x: 30).Sphere(0.035f, Palette.Orange, 5);
        foreach (var petal in head.Around(5, 0.06f))
            petal.Blob(0.042f, petals[index % petals.Length], 0, 0);
    }
}
