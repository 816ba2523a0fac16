/*
 * Draws each emblem into the builder it is handed, so a caller sets place and size beforehand by
 * moving or scaling the pen. Details are given slightly more depth or radius than what lies
 * beneath them, so that they show. Bright supplies the shared look, a fade from bottom to top with
 * a glow.
 */
namespace Tavik.Art;

/// <summary>The things that stand for what happens on a node. Each is centred on the pen, about one unit across, and faces +Z.</summary>
public static class Emblems
{
    static readonly Paint Gold = Bright(0xF5A018, 0xFFE25C);

    public static void Coin(MeshBuilder m)
    {
        foreach (var face in m.Around(2))
        {
            face.Turned(90).Lathe([(0.5f, 0), (0.48f, 0.09f), (0.38f, 0.09f)], Paint.Glowing(0xFFD23A, 0.5f), 12, capped: false)
                .Lathe([(0.38f, 0.09f), (0.35f, 0.04f), (0, 0.04f)], Paint.Glowing(0xF29A14, 0.5f), 12, capped: false);
        }

        // The star is 0.18 thick, twice the height of one face's rim, so it stands out of the
        // recess and comes level with the rims.
        m.Extrude(Outline.Star(0.29f, 0.14f), 0.18f, Paint.Glowing(0xFFF08A, 0.6f));
    }

    public static void Swords(MeshBuilder m)
    {
        foreach (var side in m.BothSides)
        {
            // The first side is m itself and the second its mirror image, so the swords cross. The
            // shift of 0.04 either way keeps their faces out of one plane.
            var sword = side.At(0, 0, side == m ? 0.04f : -0.04f).Turned(z: 40);
            sword.Extrude(Outline.Symmetric((0.11f, -0.25f), (0.13f, 0.5f), (0, 0.72f)), 0.1f, Bright(0xAFC4E8, 0xFFFFFF), 0.045f);
            sword.Up(-0.28f).Box(0.46f, 0.11f, 0.15f, Gold, 0.03f).Up(-0.27f).Cylinder(0.055f, 0.25f, Palette.Crimson, 5)
                .Sphere(0.09f, Gold, 5);
        }
    }

    /// <summary>
    /// The points trace one half, from the bottom tip to the notch. Both ends lie on X 0, so that
    /// the mirrored halves meet.
    /// </summary>
    public static void Heart(MeshBuilder m) => m.Extrude(
        Outline.Symmetric((0, -0.48f), (0.42f, -0.04f), (0.52f, 0.18f), (0.45f, 0.38f), (0.27f, 0.46f), (0.1f, 0.4f), (0, 0.27f)),
        0.34f,
        Bright(0xE82858, 0xFF7A9C),
        0.11f);

    public static void Shield(MeshBuilder m)
    {
        var outline = Outline.Symmetric((0, -0.56f), (0.32f, -0.3f), (0.45f, 0.05f), (0.45f, 0.4f), (0.2f, 0.44f), (0, 0.55f));
        m.Extrude(outline, 0.16f, Bright(0xB8C8E8, 0xFFFFFF), 0.04f);
        // Scaling shrinks the depth too: 0.3 becomes 0.234, between the 0.16 of the layer behind
        // and the 0.32 of the star, so each layer stands out from the last.
        m.Scaled(0.78f).Extrude(outline, 0.3f, Bright(0x1F5CE0, 0x58B8FF), 0.04f);
        m.Up(0.02f).Extrude(Outline.Star(0.24f, 0.11f), 0.32f, Gold, 0.03f);
    }

    public static void Bomb(MeshBuilder m)
    {
        var bomb = m.Up(-0.05f).Turned(z: -25).Sphere(0.43f, Bright(0x24224A, 0x565C94), 10);
        bomb.Up(0.37f).Cylinder(0.14f, 0.14f, Gold, 6);
        bomb.Tube([new(0, 0.5f, 0), new(0.03f, 0.65f, 0), new(0.17f, 0.72f, 0)], 0.04f, Palette.Cream, sides: 4, steps: 2);
        bomb.At(0.22f, 0.74f).Extrude(Outline.Star(0.2f, 0.08f, 6), 0.06f, Paint.Glowing(Palette.Yellow));
        // Placed from m and not from the tilted bomb, so the glint stays at the upper left. It
        // lies about 0.4 from the centre of a ball of radius 0.43, so part of it pokes out.
        m.At(-0.17f, 0.2f, 0.27f).Sphere(0.08f, Paint.Glowing(Palette.White), 5);
    }

    /// <summary>A money bag in a robber's mask.</summary>
    public static void Swag(MeshBuilder m)
    {
        var bag = m.Up(-0.48f);
        bag.Lathe([(0.25f, 0), (0.46f, 0.16f), (0.46f, 0.46f), (0.14f, 0.8f), (0.3f, 1.02f)], Bright(0xD09850, 0xFFE0A0), 9);
        bag.Up(0.79f).Torus(0.16f, 0.05f, Palette.Red, 8, 4).Up(0.22f).Scaled(1, 0.6f, 1).Blob(0.22f, Gold, 0.1f, 0);
        // The mask is 0.015 wider than the bag and has the same nine sides, so it lies close
        // without sinking in.
        bag.Lathe([(0.475f, 0.27f), (0.475f, 0.47f), (0.4f, 0.55f)], Palette.Ink, 9, capped: false);
        foreach (var side in bag.BothSides)
        {
            side.At(0.16f, 0.42f, 0.43f).Ellipsoid(0.1f, 0.075f, 0.05f, Paint.Glowing(Palette.White), 6).At(0.03f, 0, 0.04f)
                .Sphere(0.04f, Palette.Ink, 4);
        }
    }

    public static void Dice(MeshBuilder m)
    {
        DieModel.Draw(m.At(-0.22f, -0.12f).Turned(20, 30, 12).Scaled(0.58f));
        DieModel.Draw(m.At(0.3f, 0.28f, -0.1f).Turned(-40, 130, 30).Scaled(0.46f));
    }

    public static void Skull(MeshBuilder m, Color eyes)
    {
        var bone = Bright(0xDCCBA8, 0xFFFBEA);
        m.Up(0.08f).Ellipsoid(0.44f, 0.4f, 0.36f, bone);
        // Teeth 0.13 wide at steps of 0.15 leave gaps of 0.02 between them.
        for (var tooth = -1; tooth <= 1; tooth++)
            m.At(tooth * 0.15f, -0.32f, 0.16f).Box(0.13f, 0.28f, 0.2f, bone);
        m.At(0, -0.1f, 0.3f).Extrude([(-0.06f, -0.05f), (0.06f, -0.05f), (0, 0.08f)], 0.08f, Palette.Ink);
        foreach (var side in m.BothSides)
        {
            // The glowing pupil sits 0.06 in front of the socket's centre, so it reaches 0.115
            // forward and clears the socket's 0.08.
            side.At(0.17f, 0.1f, 0.27f).Turned(z: 20).Ellipsoid(0.14f, 0.11f, 0.08f, Palette.Ink, 6).At(0, 0, 0.06f)
                .Sphere(0.055f, Paint.Glowing(eyes), 4);
            side.Tube([new(0.3f, 0.28f, 0), new(0.58f, 0.42f, 0), new(0.56f, 0.78f, 0)], 0.12f, Bright(0x8A2440, 0xF04858), 0, 5, 2);
        }
    }

    static Paint Bright(Paint bottom, Paint top) => Paint.Glowing(Paint.Fade(bottom, top), 0.4f);
}
