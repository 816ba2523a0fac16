/*
 * Builds the chest from two meshes, a box and a lid, both made for the wood colour asked for.
 * Create hangs the lid as a child node on the box's back edge, so turning that node swings it like
 * a hinge. Box and lid share measurements that must change together.
 */
namespace Tavik.Art;

/// <summary>A chest full of gold, one unit wide. Turning its part "Lid" by about -110 degrees round X opens it.</summary>
public static class TreasureChest
{
    static readonly Paint Trim = Paint.Glowing(Paint.Fade(0xF0A41C, 0xFFD84A), 0.35f);

    static readonly (float X, float Y, float Z)[] Hoard =
        [(-0.28f, 0.51f, 0.1f), (0, 0.52f, 0.15f), (0.28f, 0.51f, 0.08f), (-0.15f, 0.58f, -0.07f), (0.15f, 0.59f, -0.08f)];

    static readonly Func<(Color, bool), Mesh> Box = Meshes.Keyed<(Color, bool)>((m, look) =>
    {
        var (wood, filled) = look;
        for (var plank = 0; plank < 3; plank++)
            m.Up(plank * 0.15f).Block(0.98f, 0.15f, 0.68f, Paint.Glowing(wood.Darker(0.2f - plank % 2 * 0.12f), 0.2f));
        m.Up(0.4f).Block(1.04f, 0.07f, 0.74f, Trim);
        // The box isn't hollow: this dark slab tops the rim by 0.01 and passes for the inside. The
        // coins start above it.
        m.Up(0.41f).Block(0.9f, 0.07f, 0.6f, wood.Darker(0.65f));
        foreach (var (x, y, z) in filled ? Hoard : [])
            m.At(x, y, z).Turned(25, x * 90, x * -50).Cylinder(0.13f, 0.045f, Paint.Glowing(Palette.Gold, 0.7f), 7);
        foreach (var side in m.BothSides)
            side.At(0.36f, 0).Block(0.13f, 0.42f, 0.73f, Trim);
    });

    static readonly Func<Color, Mesh> Lid = Meshes.Keyed<Color>((m, wood) =>
    {
        // The hinge is the mesh's origin, so the 0.7 deep arch runs from z 0 to 0.7. Create moves
        // it back by 0.35 to centre it.
        var across = m.At(0, 0, 0.35f).Turned(y: 90);
        across.Extrude(Outline.Arch(0.7f, 0.38f), 0.98f, Paint.Rough(Paint.Glowing(wood, 0.2f)));
        foreach (var z in (float[])[-0.36f, 0.36f])
            across.At(0, -0.012f, z).Extrude(Outline.Arch(0.76f, 0.42f), 0.13f, Trim);
        m.At(0, 0, 0.73f).Box(0.22f, 0.26f, 0.07f, Trim, 0.02f).Box(0.06f, 0.12f, 0.09f, Palette.Ink);
    });

    public static Node Create(Color? wood = null, bool filled = true) => new MeshNode(Box((wood ?? Palette.Copper, filled))).Named("Chest")
        .Holding(new MeshNode(Lid(wood ?? Palette.Copper)).Named("Lid").At(0, 0.47f, -0.35f));
}
