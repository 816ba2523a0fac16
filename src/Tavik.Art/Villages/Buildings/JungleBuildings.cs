/*
 * Draws the five jungle buildings and lists them in All, where BuildingDesign picks a method and
 * runs it for 1 to 5 stars. Stacked shapes such as the temple and the shell are made in loops that
 * carry a frame upward and shrink a width or radius as they go, and what follows relies on the
 * values the loop leaves. Parrot and GlassDome are shared or separate pieces; GlassDome returns
 * the frame at its summit. Animated parts are drawn inside callbacks, some of which read the star
 * count.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class JungleBuildings
{
    static readonly Color Sandstone = Color.Hex(0xE8C98A);
    /// <summary>
    /// Indexed by distance from the middle plume, which reaches 3 at five stars, so it needs at
    /// least four colours.
    /// </summary>
    static readonly Color[] Plumes = [Red, Yellow, Teal, Pink];
    static readonly BuildingStyle Cane = new(Color.Hex(0xE6CB6E), Straw, Leather);

    public static BuildingDesign[] All { get; } =
    [
        new("Parrot Perch", Perch), new("Sleepy Idol", Idol), new("Vine Temple", Temple), new("Conch Cafe", Conch),
        new("Hothouse", Hothouse),
    ];

    static void Perch(MeshBuilder m, int stars)
    {
        var height = stars * 0.55f;
        var deck = m.At(-0.3f, 0).Stilts(2.5f, height, Leather);
        // The foot steps outward by a quarter of the height, so the ladder slants more gently than
        // the stilts it leans on.
        m.At(-0.3f, 0, 1.3f + height * 0.25f).Ladder(height + 0.3f);
        var tip = deck.Drum(1, 1, 1.35f, Cane, door: true).Thatch(1.65f, 1.4f, Straw);
        // The second hut's stilts are shortened twice, by 0.7 and by the 0.62 scale: at five stars
        // they reach about 1.2 against 2.75 for the main deck.
        if (stars >= 3)
            m.At(1.7f, 0, 0.7f).Scaled(0.62f).Stilts(2.2f, height * 0.7f, Leather).Drum(1, 1, 1.35f, Cane, true).Thatch(1.6f, 1.4f, Lime);
        if (stars >= 4)
            tip.Up(-0.1f).Scaled(stars * 0.22f).Rocking(new(0, 30, 0), 4, Parrot);
        if (stars == 5)
            deck.Bunting(new(-1.25f, 0, 1.3f), new(1.25f, 0, 1.3f));
    }

    static void Parrot(MeshBuilder m)
    {
        m.Up(0.6f).Ellipsoid(0.4f, 0.58f, 0.4f, Paint.Shaded(Red)).At(0, 0.68f, 0.08f).Sphere(0.34f, Red).At(0, 0, 0.22f).Turned(115)
            .Cone(0.18f, 0.45f, Yellow, 5);
        foreach (var side in m.BothSides)
        {
            side.At(0.18f, 1.38f, 0.32f).Blob(0.1f, White, 0, 0).At(0, 0, 0.07f).Blob(0.05f, Ink, 0, 0);
            // The feathers spread at 50, 78 and 106 degrees. Shifting by -0.5 after the turn
            // pivots them at the shoulder.
            foreach (var (i, color) in ((Color[])[Blue, Green, Yellow]).Index())
                side.At(0.25f, 0.85f).Turned(z: 50 + i * 28).Up(-0.5f).Ellipsoid(0.17f, 0.55f, 0.08f, color, 6);
        }
    }

    static void Idol(MeshBuilder m, int stars)
    {
        var stone = Paint.Rough(Paint.Shaded(Color.Hex(0x9DB3A4)), 0.04f);
        var plinth = m.Block(3.4f, 0.4f, 3, Paint.Shaded(Sandstone), 0.1f).Up(0.4f);
        // The extra step raises plinth itself, and so lifts the head and everything measured from
        // it.
        if (stars >= 4)
            plinth = plinth.Block(2.8f, 0.6f, 2.4f, Paint.Shaded(Terracotta), 0.1f).Up(0.6f);
        // Scales from 0.61 to 1.05. The frame stays at the foot of the head, so the positions of
        // the face count up from there.
        var head = plinth.Scaled(0.5f + stars * 0.11f).Block(2.3f, 3.2f, 1.9f, stone, 0.3f, 0.88f);
        head.At(0, 1.2f, 0.95f).Block(0.7f, 1.1f, 0.6f, stone, 0.1f, 0.5f).Up(1.1f).Block(1.9f, 0.3f, 0.4f, stone, 0.08f);
        head.At(0, 0.7f, 0.95f).Box(1.2f, 0.42f, 0.25f, stone, 0.1f).Box(0.95f, 0.08f, 0.28f, Ink);
        // One star leaves the face without eyes and ears.
        foreach (var side in head.BothSides.Take(stars < 2 ? 0 : 2))
        {
            // The eyes open with the level, from 0.12 at two stars to 0.3 at five, and glow from
            // four.
            side.At(0.56f, 2.02f, 0.9f).Box(0.5f, stars * 0.06f, 0.1f, stars < 4 ? Ink : Paint.Glowing(Teal.Lighter(0.4f)));
            side.At(1.2f, 1.2f).Block(0.35f, 1.2f, 0.5f, stone, 0.1f).At(0.08f, -0.2f, 0.1f).Turned(90).Torus(0.28f, 0.08f, Gold, 8, 4);
        }

        if (stars < 3)
            return;
        var band = head.Up(2.8f).Block(2.25f, 0.5f, 1.9f, stars == 5 ? Gold : Terracotta, 0.12f).Up(0.3f);
        // Runs evenly either side of zero: three plumes at three stars, seven at five, where the
        // outer ones lean 66 degrees. Math.Abs gives matching colours left and right.
        for (var i = 2 - stars; i <= stars - 2; i++)
            band.Turned(z: i * 22).Up(1.15f).Ellipsoid(0.3f, 0.95f, 0.12f, Paint.Shaded(Plumes[Math.Abs(i)]), 6);
        if (stars == 5)
            m.At(0, 0, 1.7f).BrazierPair(3.6f);
    }

    static void Temple(MeshBuilder m, int stars)
    {
        var tiers = Math.Min(stars, 4);
        var top = m;
        var width = 4.3f;
        // Widths go 4.3, 3.58, 2.86 and 2.14, and width ends one step below the last tier drawn.
        for (var tier = 0; tier < tiers; tier++, width -= 0.72f)
        {
            top.Block(width, 0.62f, width, Paint.Rough(Paint.Shaded(Sandstone), 0.04f), taper: 0.93f);
            top = top.Up(0.62f).Block(width * 0.97f, 0.14f, width * 0.97f, tier % 2 == 0 ? Teal : Terracotta)
                .Block(width * 0.9f, 0.16f, width * 0.9f, Sandstone).Up(0.16f);
            foreach (var vine in top.Around(3, width * 0.62f, 45 + tier * 90))
                vine.Blob(0.34f, Paint.Shaded(Green), 0.25f, 0).At(0, -0.35f, 0.1f).Blob(0.24f, Pine, 0.25f, 0);
        }

        // A tier rises 0.62 + 0.16 = 0.78, which sets the height of the stairs. Adding 0.72
        // restores the top tier's width, so the run ends near its edge: with four tiers, 2.65 -
        // 2.14 * 0.44 = 1.71.
        m.At(0, 0, 2.65f).Stairs(1.1f, tiers * 0.78f, 2.65f - (width + 0.72f) * 0.44f, Cream);
        if (stars < 3)
        {
            top.Brazier(0.6f);
            return;
        }

        var shrine = top.Scaled(0.85f).Storey(1.7f, 1.45f, 1.6f, new(Terracotta, Teal), door: true).Parapet(2, 1.9f, Sandstone);
        // The star's points reach 1 from its centre, so at 1.05 they clear the roof as they turn.
        if (stars == 5)
            shrine.Up(1.05f).Spinning(new(0, 0, 20), sun =>
                sun.Extrude(Outline.Star(1, 0.66f, 10), 0.2f, Paint.Glowing(Gold, 0.5f)).Porthole(0.5f, Orange));
    }

    static void Conch(MeshBuilder m, int stars)
    {
        var top = m.At(-0.3f, 0);
        var radius = 1.6f;
        // Drawn before the loop, while radius is still that of the lowest whorl.
        top.At(0, 0, radius - 0.12f).Door(Teal);
        // Two whorls at one star, up to five from four stars. They shrink from 1.6 to 0.43.
        for (var whorl = 0; whorl < Math.Min(stars + 1, 5); whorl++, radius *= 0.72f)
        {
            var shell = top.Scaled(radius)
                .Striped([(0.8f, 0), (1, 0.3f), (0.98f, 0.62f), (0.6f, 0.98f), (0, 1.05f)], Pink.Lighter(whorl % 2 * 0.2f), Cream);
            foreach (var spike in shell.Up(0.62f).Around(stars < 3 ? 0 : 6, 0.85f, 30))
                spike.Turned(55).Cone(0.14f, 0.42f, White, 5);
            if (whorl is 1 or 2)
                shell.At(0, 0.45f, 0.95f).Porthole(0.24f, Teal);
            // The shell is 1.05 of its radius high, but the next starts at 0.88 and so nests in
            // it. The turn builds up, bending the spire by 20 degrees after five whorls.
            top = top.Up(radius * 0.88f).Turned(z: -4);
        }

        top.Topped(stars, Teal);
        if (stars >= 3)
            m.At(1.7f, 0, 1.3f).Cylinder(0.05f, 1.5f, Cream, 5).Up(0.45f).Cylinder(0.45f, 0.08f, Wood).Up(0.95f)
                .Striped([(0.9f, 0), (0, 0.45f)], Teal, White);
        if (stars == 5)
            m.At(-1.8f, 0, 1.5f).Brazier();
    }

    static void Hothouse(MeshBuilder m, int stars)
    {
        // The radius is repeated in the next line to set the door into the wall, so the two must
        // change together.
        var top = GlassDome(m, 0.95f + stars * 0.1f, stars < 2 ? 0.7f : 1.3f);
        m.At(0, 0, 0.95f + stars * 0.1f).Scaled(stars < 2 ? 0.8f : 1).Door(Pine);
        foreach (var side in m.BothSides.Take(stars < 2 ? 0 : 2))
            side.At(1.15f, 0, 1.7f).FlowerBed(Pink);
        // Side domes come one at a time: none below three stars, one at three and both from four.
        foreach (var side in m.BothSides.Take(stars - 2))
            GlassDome(side.At(1.65f, 0, 0.5f), 0.75f, 0.75f).Blob(0.13f, Gold, 0, 0);
        if (stars < 4)
            return;
        top.Up(-0.2f).Scaled(stars * 0.2f).Rocking(new(0, 15, 8), 3, plant =>
        {
            plant.Tube([new(0, 0, 0), new(-0.25f, 0.5f, 0), new(0, 1.1f, 0)], 0.15f, Green);
            foreach (var leaf in plant.Up(0.2f).Around(4, 0.5f, 45))
                leaf.Turned(-20).Ellipsoid(0.26f, 0.06f, 0.6f, Lime, 6);
            var bloom = plant.Up(1.4f).Turned(60).Ellipsoid(0.36f, 0.22f, 0.36f, Paint.Glowing(Gold, 0.5f));
            // Seven petals at four stars and nine at five.
            foreach (var petal in bloom.Around(stars * 2 - 1, 0.6f))
                petal.Ellipsoid(0.27f, 0.08f, 0.42f, stars == 5 ? Red : Pink, 6);
        });
    }

    static MeshBuilder GlassDome(MeshBuilder m, float radius, float wall)
    {
        var glass = Paint.Glowing(Paint.Rough(Paint.Fade(Teal, Ice), 0.12f), 0.4f);
        m.Cylinder(radius + 0.08f, 0.3f, Terracotta, 10).Cylinder(radius, wall, glass, 10);
        m.Up(wall).Dome(radius, glass, 10).Torus(radius, 0.07f, White, 10, 3);
        // Ten ribs stand 36 degrees apart, and starting at 18 leaves the front clear for a door.
        foreach (var rib in m.Around(10, 0, 18))
        {
            // Steps of 30 degrees trace a quarter circle from the top of the wall at full radius
            // to the summit, where the ribs meet.
            var arch = Enumerable.Range(0, 4).Select(i => new Vector3(0, wall + Maths.Sin(i * 30) * radius, Maths.Cos(i * 30) * radius));
            rib.Tube([new(0, 0.3f, radius), .. arch], 0.05f, White, sides: 3, steps: 1);
        }

        // The summit is one radius above the wall: 1.3 + 1.45 = 2.75 for the main dome at five
        // stars.
        return m.Up(wall + radius);
    }
}
