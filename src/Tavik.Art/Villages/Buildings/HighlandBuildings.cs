/*
 * Draws the five highland buildings, which All hands to BuildingDesign to be run at 1 to 5 stars.
 * The methods keep a frame such as top, roof or ridge and replace it when a storey is added, so
 * whatever is drawn later rides on the new height. Parts that should stay put are placed from m or
 * another frame saved earlier. Check which frame a part uses, and whether it has moved by then,
 * before reordering steps.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class HighlandBuildings
{
    static readonly BuildingStyle Ashlar = new(Color.Hex(0xCFCBD6), Blue);
    static readonly BuildingStyle Oak = new(Wood, Straw, DarkWood);

    public static BuildingDesign[] All { get; } =
    [
        new("Beacon Tower", Beacon), new("Quarry Crane", Crane), new("Crown Keep", Keep), new("Rune Circle", RuneCircle),
        new("Mead Hall", MeadHall),
    ];

    static void Beacon(MeshBuilder m, int stars)
    {
        var floors = Math.Min(stars, 4);
        var top = m.Tower(1.4f, floors, Ashlar with { Wall = Stone }, 1.25f).Battlements(1.6f - floors * 0.06f, LightStone);
        // The fire is the clearest sign of level: its scale climbs from 0.85 at one star to 1.85
        // at five. It starts 0.05 below the rim of the bowl.
        top.Frustum(0.4f, 0.75f, 0.5f, stars == 5 ? Gold : Iron).Up(0.45f).Scaled(0.6f + stars * 0.25f).Fire();
        if (stars >= 3)
            top.At(0, -0.45f, 1.3f).Banner(Red);
        // The side tower has one floor at four stars and two at five.
        if (stars >= 4)
            m.At(1.6f, 0, 0.6f).Tower(0.75f, stars - 3, Ashlar, 1.3f, false).Spire(0.95f, 1.3f, Red).Topped(stars, Yellow);
        if (stars == 5)
            m.At(-1.6f, 0, 0.6f).Scaled(0.7f).House(1.7f, 1.8f, 1, Oak);
    }

    static void Crane(MeshBuilder m, int stars)
    {
        // The limit is inclusive, so stars + 1 blocks are stacked, three to a row. Whole number
        // division picks the row: block 4 lies in the second at height 0.6, column 1.
        for (var i = 0; i <= stars; i++)
            m.At(0.7f + i % 3 * 0.62f + i / 3 * 0.2f, i / 3 * 0.6f, 1.5f - i % 3 * 0.3f).Turned(y: i * 9)
                .Block(0.7f, 0.6f, 0.7f, Paint.Rough(LightStone), 0.06f);
        var foot = m.At(-0.6f, 0);
        var top = stars < 2 ? foot.Planks(2, 2, Wood) : foot.Storey(2, 1.5f, 2, Ashlar, door: true);
        if (stars >= 3)
            top = top.Stilts(1.9f, stars * 0.42f, DarkWood);
        if (stars >= 4)
        {
            // Placed from foot, so the wheel stays at 2.3 while the stilts lift the rest.
            foot.At(-0.9f, 2.3f, 1.15f).Spinning(new(0, 0, 30), wheel => wheel.Cartwheel(0.9f, LightWood, 0.4f));
            top.At(-0.2f, 0, -0.1f).Scaled(0.7f).House(1.8f, 1.8f, 1, Oak with { Roof = Red }).Topped(stars, Blue);
        }

        // top is not replaced by the hut above, so the jib stands on the same platform with or
        // without it.
        top.At(0.5f, 0, 0.3f).Rocking(new(0, 22, 0), 8, jib =>
        {
            jib.Cylinder(0.14f, 1.5f, DarkWood, 6).Rod(new(0, 0.2f, 0), new(2.2f, 1.8f, 0), 0.13f, LightWood);
            jib.Rod(new(0, 1.5f, 0), new(2.2f, 1.8f, 0), 0.04f, Ink).Rod(new(2.15f, 1.75f, 0), new(2.15f, 0.6f, 0), 0.04f, Ink);
            // The load is 0.6 high around a centre at 0.3, so its top meets the rope's end at 0.6.
            // Move both together.
            jib.At(2.15f, 0.3f).Box(0.7f, 0.6f, 0.7f, stars == 5 ? Gold : LightStone, 0.07f);
        });
    }

    static void Keep(MeshBuilder m, int stars)
    {
        var width = stars < 2 ? 2.2f : 3.1f;
        var roof = m.Storey(width, 1.7f, 2.6f, Ashlar, door: true).Parapet(width + 0.25f, 2.85f, LightStone);
        // The second tier is set 0.2 back and becomes the roof on which the flag or crown will
        // stand.
        if (stars >= 2)
            roof = roof.At(0, 0, -0.2f).Storey(1.9f, 1.35f, 1.7f, Ashlar).Parapet(2.15f, 1.95f, LightStone);
        // Turrets come as a pair at three stars; their spires wait for four.
        foreach (var side in m.BothSides.Take(stars < 3 ? 0 : 2))
        {
            var turret = side.At(1.8f, 0, 1).Tower(0.72f, 2, Ashlar, 1.15f, false).Battlements(0.8f, LightStone);
            if (stars >= 4)
                turret.Up(0.2f).Spire(0.75f, 1.4f, Blue).Blob(0.12f, Gold, 0, 0);
            side.At(0.62f, 3.2f, 0.82f).Banner(Crimson);
        }

        if (stars < 5)
        {
            roof.Flag(Red, 1.3f);
            return;
        }

        // The frustum is 0.5 high but the step up is 0.45, which seats the dome just inside the
        // rim.
        var crown = roof.Drum(0.75f, 0.72f, 1.1f, Ashlar).Frustum(0.8f, 0.95f, 0.5f, Paint.Glowing(Paint.Fade(DarkGold, Gold), 0.4f), 10)
            .Up(0.45f);
        crown.Dome(0.72f, Crimson).Up(0.65f).Crest();
        // The points lean out by 14 degrees, and the pearl goes up by the cone's own 0.6 in that
        // leaning frame to reach the tip.
        foreach (var point in crown.Around(8, 0.8f))
            point.Turned(14).Cone(0.24f, 0.6f, Paint.Glowing(Gold, 0.4f), 4).Up(0.6f).Blob(0.1f, White, 0, 0);
    }

    static void RuneCircle(MeshBuilder m, int stars)
    {
        var stone = Paint.Rough(Paint.Shaded(Stone));
        var rune = Paint.Glowing(Color.Hex(0x5CF2E0));
        m.Cylinder(1.1f, 0.2f, DarkStone, 10).Up(0.2f).Torus(0.85f, 0.05f, rune, 10, 3).Block(0.8f, 0.5f, 0.8f, stone, 0.1f);
        // Sorting by random keys shuffles the five places, and stars + 1 of them are kept: two at
        // one star and all five from four. It draws on the builder's Rng, so random draws made
        // before it change which gates stand.
        foreach (var gate in m.Around(5, 1.8f, 36).OrderBy(_ => m.Rng.Value).Take(stars + 1))
        {
            var height = 1 + stars * 0.2f;
            // The rune is set at 0.55 of the stone's height, so it keeps its place as the stones
            // grow from 1.2 to 2.
            foreach (var side in gate.BothSides)
                side.At(0.48f, 0).Block(0.55f, height, 0.5f, stone, 0.08f, 0.85f).Up(height * 0.55f).Turned(z: 45)
                    .Box(0.18f, 0.18f, 0.5f, rune);
            if (stars >= 3)
                gate.Up(height).Block(1.75f, 0.4f, 0.62f, stone, 0.08f).Up(0.36f).Block(1.1f, 0.1f, 0.5f, Green, 0.04f);
        }

        if (stars < 4)
            return;
        m.Up(stars * 0.42f).Floating(heart =>
        {
            // A radius of zero at both ends closes the crystal. At five stars it is 0.6 wide at
            // 0.9 and 2.2 tall, and the ring at 0.95 circles its widest part.
            heart.Lathe([(0, 0), (stars * 0.12f, stars * 0.18f), (0, stars * 0.44f)], Paint.Rough(rune, 0.16f), 5);
            if (stars == 5)
                heart.Up(0.95f).Turned(14).Torus(1.05f, 0.08f, Paint.Glowing(Gold, 0.5f));
        });
    }

    static void MeadHall(MeshBuilder m, int stars)
    {
        // Only the hall is turned; the keg and brazier are placed from m.
        var hall = m.Turned(y: -12);
        float width = stars < 2 ? 2 : 2.9f, depth = 2 + stars * 0.25f;
        var ridge = hall.House(width, depth, 1, Oak, 0.62f);
        // Sinks 0.9 into the main roof so that no gap shows under the upper storey, then moves the
        // frame back for the topping.
        if (stars >= 4)
            ridge = ridge.Up(-0.9f).Storey(1.4f, 1.2f, depth * 0.6f, Oak).Gable(1.4f, 1, depth * 0.6f, Oak with { Roof = Crimson })
                .At(0, 0, -depth * 0.2f);
        ridge.Topped(stars, Blue);
        foreach (var (i, side) in hall.BothSides.Index())
        {
            // Repeats the 0.62 passed to House to find the gable's peak: 1.45 + 2.9 * 0.62 = 3.25
            // for the wide hall. Change both together.
            if (stars >= 2)
                side.At(0, 1.45f + width * 0.62f, depth / 2 + 0.3f).Tube([new(-0.1f, 0, 0), new(0.4f, 0.45f, 0), new(0.35f, 0.9f, 0),
                    new(0.7f, 0.9f, 0)], 0.14f, stars == 5 ? Gold : DarkWood, 0.07f, 5, 2);
            if (stars >= 3)
                side.At(1.4f, 0.6f, depth / 2 + 0.2f).Turned(80).Cylinder(0.42f, 0.08f, Cream, 10)
                    .Cylinder(0.34f, 0.11f, i == 0 ? Red : Blue, 10).Dome(0.16f, Gold);
        }

        if (stars >= 4)
            m.At(1.9f, 0, 1.3f).Keg();
        if (stars == 5)
            m.At(-1.9f, 0, 1.7f).Brazier();
    }
}
