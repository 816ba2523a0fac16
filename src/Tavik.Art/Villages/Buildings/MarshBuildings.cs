/*
 * Draws the marsh buildings, each from a star count that sets its size and decides which parts
 * appear. All pairs a name with the method that draws it, and several of those methods share the
 * Gloom and Tomb styles. The drawing calls are chained pens: Up, At, Turned and Scaled hand on a
 * changed pen, so later parts inherit every move, turn and scale before them. Where a chain's
 * result is kept in a variable, the parts hung on it follow when the part below grows.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class MarshBuildings
{
    static readonly BuildingStyle Gloom = new(Color.Hex(0xB4A5D6), Plum, Color.Hex(0x43365E)) { Glass = Venom };
    static readonly BuildingStyle Tomb = new(Color.Hex(0xA3B5B8), Color.Hex(0x2A8C8C)) { Glass = Ember };

    public static BuildingDesign[] All { get; } =
    [
        new("Bent Belfry", Belfry), new("Witch's Hut", WitchHut), new("Moan Manor", Manor), new("Big Cauldron", Cauldron),
        new("Frog Shrine", FrogShrine),
    ];

    static void Belfry(MeshBuilder m, int stars)
    {
        var top = m.At(-0.3f, 0);
        // Integer division gives one storey at one star, two at two or three stars, and three at
        // four or five.
        var floors = stars / 2 + 1;
        // Each storey starts from the turned top of the one below, so the tilts add up: -8, then
        // about 4, then about -4 degrees. The step of -0.1 sinks each storey a little into the
        // last.
        for (var floor = 0; floor < floors; floor++)
            top = top.Storey(2 - floor * 0.2f, 1.35f, 2 - floor * 0.2f, Tomb, floor == 0).Up(-0.1f)
                .Turned(y: 10, z: floor % 2 == 0 ? -8 : 12);
        // Reassigning top lifts the spire onto the posts; below three stars it sits straight on
        // the last storey.
        if (stars >= 3)
            (top = top.Posts(1.3f, 1.15f, Gloom.Trim)).Bell();
        top.Spire(1.6f, 1.1f + stars * 0.18f, Tomb.Roof, 4).Topped(stars, Violet);
        if (stars >= 4)
            m.At(1.5f, 0, 0.3f).Scaled(0.75f).House(1.7f, 2.2f, 1, Tomb with { Roof = Plum }, 0.8f);
        // Take runs before Where, so the skipped place still uses up a star: three stars give two
        // graves and five give four. Twelve places lie 30 degrees apart, which puts the gap at -70
        // + 60 = -10 degrees.
        foreach (var grave in m.Around(12, 2.1f, -70).Take(stars).Where((_, i) => i != 2))
            grave.Turned(z: m.Rng.Range(-12f, 12f)).Extrude(Outline.Arch(0.45f, 0.68f), 0.16f, Paint.Shaded(LightStone));
    }

    static void WitchHut(MeshBuilder m, int stars)
    {
        // The hut sits on the ground at one star, then rises from 0.72 at two stars to 1.8 at
        // five. The legs, floor and ladder below all take their height from this value.
        var legs = stars < 2 ? 0 : stars * 0.36f;
        foreach (var side in m.BothSides.Take(legs > 0 ? 2 : 0))
        {
            side.Tube([new(0.6f, legs + 0.1f, 0), new(0.95f, legs * 0.55f, -0.4f), new(0.8f, 0.1f, 0.2f)], 0.26f, Orange, 0.12f);
            // The toes start where the leg's tube ends, so the two positions must change together.
            // A radius of 0 keeps them on one spot, and the first three of eight directions fan
            // them out at -45, 0 and 45 degrees.
            foreach (var toe in side.At(0.8f, 0.1f, 0.2f).Around(8, 0, -45).Take(3))
                toe.Turned(90).Cone(0.15f, 0.9f, Gold, 5);
        }

        var floor = stars < 3 ? m.Up(legs) : m.Up(legs).Balcony(1.8f, Wood, DarkWood);
        var hat = floor.Tower(1.25f, stars < 4 ? 1 : 2, Gloom with { Wall = LightWood }, stars < 4 ? 1.45f : 1.2f)
            .Scaled(0.75f + stars * 0.05f);
        hat.Frustum(2, 1, 0.3f, Paint.Shaded(Violet), 12).Up(0.28f).Frustum(1.12f, 1, 0.35f, Orange, 10);
        hat.Tube([new(0, 0.3f, 0), new(0, 1.1f, 0), new(0.2f, 1.9f, 0), new(0.9f, 2.3f, 0)], 1.05f, Paint.Shaded(Violet), 0.03f, 10);
        hat.At(0, 0.46f, 1.05f).Box(0.5f, 0.45f, 0.12f, Gold).Box(0.26f, 0.22f, 0.15f, Plum);
        hat.At(-1.2f, 0.1f).Scaled(0.7f).Chimney(1, Venom);
        // The ladder's foot moves outwards as the legs grow, from 2.07 at three stars to 2.25 at
        // five.
        if (stars >= 3)
            m.At(0, 0, 1.8f + legs * 0.25f).Ladder(legs + 0.3f);
        // The crest hangs by the bent tip of the hat, whose tube ends at (0.9, 2.3), so it has to
        // follow any change to that curve.
        if (stars == 5)
            hat.At(0.85f, 2.25f).Crest();
    }

    static void Manor(MeshBuilder m, int stars)
    {
        var ridge = m.At(0, 0, 0.2f).House(2, 2.3f, stars < 2 ? 1 : 2, Gloom, 0.85f);
        if (stars >= 3)
            m.At(-1.65f, 0).Turned(y: -90).House(1.8f, 1.5f, 1, Gloom, 0.8f).At(0, -0.6f).Chimney(1.2f, Stone);
        // The storey count is stars - 2, so the guard also keeps it positive: two at four stars,
        // three at five.
        if (stars >= 4)
            m.At(1.65f, 0, 0.3f).Turned(z: -4).Tower(0.85f, stars - 2, Gloom, 1.25f, false).Spire(1.1f, 2, Crimson).Topped(stars, Venom);
        if (stars < 5)
            return;
        ridge.At(0, 0, 1.2f).Cone(0.12f, 0.8f, Gold, 4);
        m.At(-1.7f, 3.3f, 1.2f).Floating(Ghost, 0);
        m.At(-1.3f, 0, 1.8f).LampPost(Venom);
    }

    static void Ghost(MeshBuilder m)
    {
        m.Lathe([(0.5f, 0), (0.38f, 0.3f), (0.38f, 0.7f), (0.25f, 0.95f), (0, 1.03f)], Paint.Glowing(Paint.Fade(Ice, White), 0.8f));
        // The eyes' centres lie about 0.37 from the axis, just inside the body's radius of 0.38 at
        // that height, so their front halves stand out.
        foreach (var side in m.BothSides)
            side.At(0.14f, 0.68f, 0.34f).Ellipsoid(0.06f, 0.1f, 0.05f, Ink, 5);
    }

    static void Cauldron(MeshBuilder m, int stars)
    {
        var pot = m.At(0.3f, 0, 0.4f).Scaled(0.45f + stars * 0.11f);
        foreach (var log in pot.Around(6, 0.5f))
            log.Up(0.16f).Turned(90).Cylinder(0.17f, 1.2f, DarkWood, 5).Turned(-90).At(0.5f, 0, 0.5f)
                .Cone(0.3f, 0.8f, Paint.Glowing(Paint.Fade(Ember, Flame)), 5);
        // The last step up equals the height of the profile's top point, 1.7, which puts brim
        // level with the rim; change both together.
        var brim = pot.Up(0.35f).Lathe([(0.7f, 0), (1.35f, 0.45f), (1.5f, 1.05f), (1.2f, 1.7f)], Paint.Shaded(Iron), 12).Up(1.7f);
        brim.Torus(1.25f, 0.17f, stars == 5 ? Gold : DarkStone).Up(0.03f).Disc(1.2f, Paint.Glowing(Venom), 12).Scaled(1.3f).Smoke(Venom);
        foreach (var bubble in brim.Around(4, 0.65f))
            bubble.Dome(m.Rng.Range(0.15f, 0.3f), Paint.Glowing(Lime.Lighter(0.4f)), 6);
        if (stars >= 2)
            brim.Spinning(new(0, 70, 0), ladle => ladle.Rod(new(0.5f, 0, 0), new(1, 1.4f, 0), 0.08f, LightWood));
        if (stars >= 3)
        {
            var shop = m.At(-1.4f, 0, -1.1f).Stilts(1.7f, stars * 0.3f, DarkWood).Scaled(0.75f);
            shop.House(1.9f, 1.8f, 1, Gloom with { Roof = Tomb.Roof }, 0.8f).Topped(stars, Pink);
        }

        // Take yields nothing for a count of zero or less, so bottles appear only from three
        // stars: one, then two, then three. The index spaces them out in a slanting row.
        foreach (var (i, color) in ((Color[])[Pink, Palette.Sky, Orange]).Take(stars - 2).Index())
            m.At(-1.9f + i * 0.5f, 0, 1.2f + i * 0.4f)
                .Lathe([(0.2f, 0), (0.32f, 0.25f), (0.1f, 0.55f), (0.12f, 0.8f)], Paint.Glowing(color, 0.7f));
    }

    static void FrogShrine(MeshBuilder m, int stars)
    {
        var plinth = m.Cylinder(2, 0.3f, Paint.Shaded(Tomb.Wall), 8, 0.08f).Up(0.3f);
        if (stars >= 3)
            plinth = plinth.Cylinder(1.6f, 0.4f, Paint.Shaded(DarkStone), 8, 0.08f).Up(0.4f);
        var frog = plinth.Scaled(0.4f + stars * 0.13f);
        var skin = Paint.Shaded(stars < 2 ? Stone : Teal);
        frog.Up(0.85f).Ellipsoid(1.25f, 1, 1.1f, skin, 10).At(0, 0.85f, 0.3f).Ellipsoid(1.15f, 0.62f, 0.9f, skin, 10);
        frog.At(0, 0.7f, 0.65f).Ellipsoid(0.8f, 0.65f, 0.55f, Cream).Up(0.92f).Ellipsoid(0.85f, 0.07f, 0.58f, Ink);
        foreach (var side in frog.BothSides)
        {
            // The glowing ball reaches 0.2 + 0.28 = 0.48 forward, past the lid's 0.4, so it shows
            // through the front.
            side.At(0.6f, 2.25f, 0.5f).Sphere(0.4f, skin).At(0, 0.02f, 0.2f).Sphere(0.28f, Paint.Glowing(Ember)).At(0, 0, 0.22f)
                .Box(0.28f, 0.12f, 0.12f, Ink);
            side.At(1.15f, 0.45f).Ellipsoid(0.45f, 0.55f, 0.75f, skin).Limb(new(-0.4f, 0.5f, 0.7f), new(-0.45f, -0.3f, 1.1f), 0.2f, skin);
        }

        // Candles stand on the lowest slab, at 1.7 between the second step's 1.6 and the slab's
        // own 2. Places are 40 degrees apart, so five candles run evenly from -80 to 80.
        foreach (var candle in m.Up(0.3f).Around(9, 1.7f, -80).Take(stars))
            candle.Cylinder(0.11f, 0.35f, Cream, 6).Up(0.35f).Cone(0.09f, 0.25f, Paint.Glowing(Ember), 5);
        if (stars >= 4)
            m.At(0, 0, 1.3f).BrazierPair(3.8f);
        if (stars < 5)
            return;
        foreach (var point in frog.At(0, 2.3f, 0.05f).Frustum(0.4f, 0.5f, 0.5f, Paint.Glowing(Gold, 0.4f)).Up(0.45f).Around(6, 0.4f))
            point.Turned(12).Cone(0.16f, 0.45f, Paint.Glowing(Gold, 0.4f), 4);
    }
}
