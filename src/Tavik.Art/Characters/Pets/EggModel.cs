/*
 * Builds an egg whose shell is two halves meeting at a zigzag crack. DrawHalf makes both, the
 * lower one being turned upside down, and the upper one hangs on the jaw joint, so a stance's Jaw
 * works as the lid. Wobble is the idle motion until "Hatch" plays and holds its last pose.
 * DrawShellCap lends the same half shell to FlyingPets.
 */
namespace Tavik.Art;

/// <summary>The speckled egg in its nest. It wobbles until the trigger "Hatch" cracks it open.</summary>
public static class EggModel
{
    /// <summary>
    /// Must stay even: the crack alternates high and low points, and an odd count would put two
    /// high ones side by side where the ring closes.
    /// </summary>
    const int Sides = 14;
    const float Seam = 0.62f;
    const float CrackTime = 1.2f;

    static readonly Color Shell = Color.Hex(0xFFF6E0);

    /// <summary>
    /// Turning the lower half by one side, 360 / 14 or about 25.7 degrees, moves its zigzag on by
    /// one point, so that teeth and notches trade places. The lid's pivot lies at the seam but 0.4
    /// back, which makes it open like a hinge.
    /// </summary>
    static readonly Blueprint blueprint = new Blueprint(new Repertoire(Wobble()).Trigger("Hatch", Hatch(), holds: true), 1.05f, 0.15f)
        .Part("Nest", Joints.Root, Vector3.Zero, m => m.Band(0.1f, 0.38f, 0.13f, Paint.Rough(Palette.Straw, 0.12f))
            .Up(0.16f).Ring(9, 0.42f, twig =>
                twig.Rod(new(-0.22f, -0.06f, 0.04f), new(0.24f, 0.08f, 0.1f), 0.025f, Palette.Wood, sides: 4)))
        .Part(Joints.Body, Joints.Hips, new(0, 0.15f, 0), m => DrawHalf(m.Up(Seam).Turned(180, 360f / Sides), 0.54f, 1.12f))
        .Part(Joints.Jaw, Joints.Body, new(0, Seam, -0.4f), m => DrawHalf(m.Up(Seam), 0.46f, 0.96f));

    public static Figure Create() => new("Egg", blueprint);

    /// <summary>The top of the shell, which a newly hatched pet wears.</summary>
    internal static void DrawShellCap(MeshBuilder m) => DrawHalf(m, 0.3f, 1);

    /// <summary>
    /// Belly widens the rings above the crack but not the crack itself, whose radius stays 0.37 so
    /// that halves of different belly still meet.
    /// </summary>
    static void DrawHalf(MeshBuilder m, float height, float belly)
    {
        var zigzag = MeshBuilder.Ring(0.37f, 0, Sides).Select((point, i) => point with { Y = i % 2 == 0 ? 0.05f : -0.05f });
        m.Loft([[.. zigzag], Level(0.345f * belly, 0.35f), Level(0.26f * belly, 0.7f), Level(0.13f * belly, 0.93f), Level(0, 1)],
            Shell, capped: false);
        m.Loft([Level(0, 0.4f), [.. zigzag]], Sculpting.Unlined(Palette.Sand), capped: false);
        m.Scaled(0.36f * belly, height, 0.36f * belly).Ring(7, 0, spot =>
            spot.Turned(m.Rng.Range(32f, 74f)).Up(0.95f).Scaled(1, 0.4f, 1)
                .Dome(m.Rng.Range(0.17f, 0.26f), Sculpting.Unlined(Palette.Sky)));

        Vector3[] Level(float radius, float share) => MeshBuilder.Ring(radius, height * share, Sides);
    }

    static Motion Wobble() => new Motion(2, loops: true)
        .Key(0.9f, Stance.Rest).Key(1.05f, Rocked(10)).Key(1.22f, Rocked(-9)).Key(1.39f, Rocked(6)).Key(1.56f, Rocked(-3))
        .Key(1.75f, Stance.Rest);

    static Motion Hatch()
    {
        var hatch = new Motion(1.8f);
        // Rocks to alternate sides ever harder: 7.5, -9, 10.5 and so on to -18 degrees, while the
        // lid gapes by 4, 8, then 0. Key's result is dropped here, so the loop relies on Key
        // changing the motion in place.
        for (var i = 1; i <= 8; i++)
            hatch.Key(i * 0.11f, Rocked((6 + i * 1.5f) * (i % 2 * 2 - 1)) with { Jaw = -i % 3 * 4 });
        return hatch.Key(CrackTime - 0.08f, new() { Stretch = -0.3f })
            .Key(CrackTime + 0.08f, new() { Stretch = 0.25f, Jaw = -130 }, Ease.Out)
            .Key(1.55f, new() { Jaw = -150 }).Key(1.8f, new() { Jaw = -150, Shrink = 1 }, Ease.InBack).Event(CrackTime, FigureEvents.Crack);
    }

    static Stance Rocked(float degrees) => new() { Body = new(0, 0, degrees), Stretch = Math.Abs(degrees) * 0.004f };
}
