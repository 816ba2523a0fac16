/*
 * Draws the mountain buildings, each from a star count that sets its proportions and switches
 * parts on. All pairs names with drawing methods, which share the Granite, Frost and Logs styles
 * and vary them with copies where one part needs another colour. Each method keeps the pen
 * returned by its main body and hangs later parts on it, so they rise with the building. SnowDome
 * serves the igloo's three domes and hands back a pen at the crown.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class PeakBuildings
{
    static readonly BuildingStyle Granite = new(Color.Hex(0x8E9AD0), Navy);
    static readonly BuildingStyle Frost = new(Ice, Blue, White);
    static readonly BuildingStyle Logs = new(Wood, Crimson, DarkWood) { Cover = Snow };

    public static BuildingDesign[] All { get; } =
    [
        new("Star Dome", Observatory), new("Crystal Spire", CrystalSpire), new("Ice Palace", Palace), new("Grand Igloo", Igloo),
        new("Cocoa Lodge", Lodge),
    ];

    static void Observatory(MeshBuilder m, int stars)
    {
        // Rounding up gives one storey at one or two stars, two at three or four, and three at
        // five.
        var top = m.Tower(1.6f, (stars + 1) / 2, Granite);
        // At one star there is no dome, only an open roof; the telescope below is mounted from
        // this pen either way.
        var dome = stars < 2 ? top.Battlements(1.6f, Snow) : top.Balcony(1.85f, Snow, Gold);
        if (stars >= 2)
            dome.Striped([(1.3f, 0), (1.28f, 0.6f), (0.95f, 1.2f), (0.5f, 1.5f), (0, 1.6f)], Navy, Blue).Up(1.55f).Topped(stars, Yellow);
        dome.Up(0.6f).Scaled(0.45f + stars * 0.12f).Rocking(new(0, 20, 0), 9, mount =>
        {
            // Each section starts a little before the last one ends, 1.6 along a length of 1.8, so
            // no gap shows between them.
            var tube = mount.Toward(new(1, 0.75f, 0.5f)).Cylinder(0.24f, 1.8f, Paint.Shaded(Copper)).Up(1.6f).Cylinder(0.34f, 0.9f, Gold);
            // The lens sits at 0.26 on a ring 0.25 long, because level with the end it would share
            // a plane with the ring's face.
            tube.Up(0.8f).Cylinder(0.44f, 0.25f, White).Up(0.26f).Disc(0.34f, Paint.Glowing(Palette.Sky));
        });
        if (stars >= 4)
            m.At(-1.7f, 0, 0.8f).Scaled(0.7f).House(1.8f, 1.9f, 1, Granite with { Cover = Snow });
    }

    static void CrystalSpire(MeshBuilder m, int stars)
    {
        var top = m.Cylinder(2, 0.3f, Paint.Shaded(Stone), 10, 0.08f).Up(0.3f)
            .Tower(1.25f, stars < 3 ? 1 : 2, Granite with { Glass = Pink }).Battlements(1.35f, LightStone);
        // Index comes after Skip, so colours and heights alternate from the first crystal drawn.
        // One star gives two crystals and five give six, which always leaves the first and last of
        // the eight places, at 22 and 337 degrees, empty.
        foreach (var (i, spot) in m.Up(0.2f).Around(8, 1.55f, 22).Skip(1).Take(stars + 1).Index())
            spot.Turned(16).Shard(0.34f, 0.7f + stars * 0.22f + i % 2 * 0.5f, i % 2 == 0 ? Violet : Palette.Sky);
        if (stars < 4)
        {
            // One crystal stands in for the claws and floating gem, growing from 1.2 tall at one
            // star to 2.4 at three.
            top.Shard(0.25f + stars * 0.13f, 0.6f + stars * 0.6f, Pink);
            return;
        }

        // With a radius of 0 all four pens share the centre and differ only in direction; the
        // tube's own points carry each claw outwards and back in.
        foreach (var claw in top.Around(4, 0, 45))
            claw.Tube([new(0, 0, 0.9f), new(0, 0.9f, 1.3f), new(0, 1.8f, 1)], 0.16f, Gold, 0.03f, 5);
        top.Up(0.3f).Floating(gem =>
        {
            // The profile starts and ends at radius 0, which closes the gem to a point at both
            // ends. At five stars it is 0.85 in radius and 3.4 tall.
            gem.Lathe([(0, 0), (stars * 0.17f, stars * 0.26f), (0, stars * 0.68f)],
                Paint.Glowing(Paint.Rough(Paint.Fade(Violet, Pink), 0.14f), 0.7f), 6);
            // A count of 0 gives no moons below five stars. They are drawn from the gem's pen, so
            // they float along with it.
            foreach (var moon in gem.Up(1.9f).Around(stars == 5 ? 4 : 0, 1.6f))
                moon.Shard(0.2f, 0.7f, Ice);
        });
    }

    static void Palace(MeshBuilder m, int stars)
    {
        // The parapet is 0.2 wider than the storey in both directions, so the two star tests must
        // keep the same threshold.
        var roof = m.Storey(stars < 2 ? 2 : 3, 1.6f, 2.2f, Frost, door: true).Parapet(stars < 2 ? 2.2f : 3.2f, 2.4f, Snow);
        if (stars >= 2)
            roof.Tower(0.95f, stars < 4 ? 1 : 2, Frost, 1.05f, door: false).Spire(1.15f, 1.9f, Blue, tip: Snow).Topped(stars, Pink);
        foreach (var side in m.BothSides)
        {
            if (stars >= 3)
                side.At(1.75f, 0, 0.7f).Tower(0.68f, stars < 5 ? 2 : 3, Frost, 1, door: false).Spire(0.85f, 1.6f, Violet, tip: Snow);
            if (stars >= 4)
                side.At(0.95f, 0, 1.9f).Shard(0.24f, 1.1f, Palette.Sky);
        }
    }

    static void Igloo(MeshBuilder m, int stars)
    {
        var radius = 1.15f + stars * 0.12f;
        var top = SnowDome(m, radius);
        // The glowing inner arch is 0.04 deeper than the outer one, or the outer one's solid face
        // would hide it.
        m.At(0, 0, radius).Extrude(Outline.Arch(1.3f, 1.15f), 1.1f, Paint.Fade(Ice, Snow), 0.08f)
            .Extrude(Outline.Arch(0.8f, 0.88f), 1.14f, Paint.Glowing(Paint.Fade(Orange, Ember)));
        if (stars >= 2)
            top.At(-0.7f, -0.5f).Chimney(0.8f);
        // The window's offset is measured down from the crown: 0.45 up and 0.75 out is about 0.87
        // from the centre, just within the dome's radius of 0.9.
        if (stars >= 3)
            SnowDome(m.At(-1.7f, 0, 0.7f), 0.9f).At(0, -0.45f, 0.75f).Turned(-25).Porthole(0.24f, Blue);
        if (stars >= 4)
        {
            SnowDome(top.At(0.2f, -0.35f).Scaled(0.8f).Tower(1.1f, stars - 3, Frost with { Wall = Palette.Sky }, 1.1f, false), 1.05f)
                .Topped(stars, Red);
            var snowman = m.At(1.8f, 0.35f, 1.4f).Sphere(0.48f, Snow).Up(0.65f).Sphere(0.34f, Snow);
            snowman.Up(-0.24f).Torus(0.27f, 0.08f, Red, 8, 4).Up(0.5f).Cylinder(0.34f, 0.05f, Ink).Cylinder(0.22f, 0.35f, Ink);
            // The nose starts at the centre of the head, so only 0.65 - 0.34 = 0.31 of it shows.
            snowman.Turned(90).Cone(0.08f, 0.65f, Orange, 5);
        }
    }

    static MeshBuilder SnowDome(MeshBuilder m, float radius)
    {
        m.Dome(radius, Paint.Rough(Paint.Fade(Ice, Snow), 0.07f), 14);
        // Sine gives a ring's height and cosine its radius, which keeps each ring on the dome's
        // surface: at 45 degrees both are about 0.71 of the radius.
        foreach (var angle in (float[])[4, 22, 45, 67])
            m.Up(Maths.Sin(angle) * radius).Torus(Maths.Cos(angle) * radius, 0.04f, Palette.Sky, 14, 3);
        return m.Up(radius);
    }

    static void Lodge(MeshBuilder m, int stars)
    {
        // The hall moves aside from three stars on, when the second house appears; the ridge and
        // bunting follow because they hang on this pen.
        var hall = m.At(stars < 3 ? 0 : -0.5f, 0);
        var ridge = hall.House(stars < 2 ? 2 : 2.9f, 2.3f, 1, Logs, stars < 4 ? 0.6f : 0.85f);
        ridge.At(-0.8f, -1.2f, -0.3f).Chimney(1.3f);
        if (stars >= 3)
            m.At(1.6f, 0, 0.1f).Scaled(0.8f).House(1.7f, 2, stars < 5 ? 1 : 2, Logs with { Roof = Pine });
        if (stars < 4)
            return;
        ridge.At(0, 0, 1).Topped(stars, Green);
        hall.Bunting(new(-1.5f, 1.7f, 1.45f), new(1.5f, 1.7f, 1.45f));
        var mug = m.At(1.5f, 0, 1.7f).Scaled(stars * 0.2f).Cylinder(0.5f, 0.85f, Red, 10, 0.06f);
        mug.At(0.55f, 0.45f).Turned(90).Torus(0.24f, 0.07f, Red, 8, 4);
        // The cocoa lies 0.01 above the mug's height of 0.85, so that the mug's top does not cover
        // it.
        mug.Up(0.86f).Disc(0.4f, DarkWood).Cone(0.28f, 0.35f, White, 6).Scaled(0.6f).Smoke();
    }
}
