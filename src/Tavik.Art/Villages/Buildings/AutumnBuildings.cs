/*
 * Draws the five autumn buildings, each from a single method that takes the star count and adds or
 * enlarges parts as it rises. BuildingModel shows an empty plot for 0 stars, so the methods are
 * written for 1 to 5. Calls that build a storey, house or roof return a frame at their top, and
 * the methods stack the next part on it. Gourd, Stalk and Apple are shared helpers that draw at
 * the frame they are given, so callers set place and size first.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class AutumnBuildings
{
    static readonly BuildingStyle Brick = new(Color.Hex(0xF0D5AE), Color.Hex(0x2E9C8A));
    static readonly BuildingStyle BarnBoards = new(Color.Hex(0xD63C3C), Slate, White);
    static readonly BuildingStyle Cottage = new(Plaster, Blue, DarkWood);

    public static BuildingDesign[] All { get; } =
    [
        new("Clock Tower", ClockTower), new("Red Barn", Barn), new("Pumpkin Hall", PumpkinHall), new("Old Watermill", Watermill),
        new("Cider House", CiderHouse),
    ];

    static void ClockTower(MeshBuilder m, int stars)
    {
        var top = m.Storey(2, 1.5f, 2, Brick, door: true);
        // Whole-number division: no extra storey at 1 star, one at 2 and 3, two at 4 and 5.
        for (var floor = 0; floor < stars / 2; floor++)
            top = top.Storey(1.7f, 1.1f, 1.7f, Brick);
        if (stars >= 3)
        {
            var face = top.Block(2, 1.6f, 2, Paint.Shaded(Terracotta), 0.08f).At(0, 0.8f, 1).Porthole(0.78f, Gold, Cream).At(0, 0, 0.16f);
            face.Turned(z: 60).Block(0.1f, 0.36f, 0.04f, Ink);
            face.Spinning(new(0, 0, -30), hand => hand.Block(0.07f, 0.52f, 0.05f, Ink));
            // Block leaves the frame at its foot, so the height of the clock stage is added by
            // hand before the spire goes on.
            top = top.Up(1.6f);
        }

        top.Spire(1.75f, 1.2f + stars * 0.12f, Brick.Roof, 4).Topped(stars, Orange);
        // One wing at 4 stars and both at 5; Take gives nothing for zero or a negative count.
        foreach (var side in m.BothSides.Take(stars - 3))
            side.At(1.55f, 0).Turned(y: 90).Scaled(0.8f).House(1.9f, 1.5f, 1, Brick);
    }

    static void Barn(MeshBuilder m, int stars)
    {
        // From 3 stars the barn moves left to make room for the silo.
        var barn = m.At(stars < 3 ? 0 : -0.6f, 0).Scaled(stars < 2 ? 0.72f : 1);
        barn.Extrude(Outline.Symmetric((1.5f, 0), (1.5f, 1.9f), (1.05f, 2.9f), (0, 3.5f)), 2.8f, Paint.Shaded(BarnBoards.Wall, 0.14f));
        (float, float)[] slope = [(1.75f, 1.55f), (1.2f, 3.03f), (0, 3.72f), (0, 3.5f), (1.05f, 2.9f), (1.58f, 1.5f)];
        foreach (var side in barn.BothSides)
        {
            // The slope is half a roof, mirrored by BothSides. Its inner points (0, 3.5) and
            // (1.05, 2.9) repeat those of the wall outline, so change them together. At 3.1
            // against the wall's 2.8 it overhangs by 0.15 at either end.
            side.Extrude(slope, 3.1f, Paint.Shaded(Slate.Lighter(0.15f))).At(0, -0.02f, 1.56f).Extrude(slope, 0.1f, White);
            var door = side.At(0.42f, 0.75f, 1.42f).Box(0.84f, 1.5f, 0.06f, White).Box(0.64f, 1.3f, 0.09f, Crimson);
            // The second turn starts from the first, so 26 - 52 = -26 completes the cross. The
            // boards differ in thickness so that their faces don't coincide.
            door.Turned(z: 26).Box(0.1f, 1.45f, 0.12f, White).Turned(z: -52).Box(0.1f, 1.45f, 0.13f, White);
        }

        barn.At(0, 2.4f, 1.4f).Porthole(0.4f, White);
        if (stars >= 3)
            m.At(1.75f, 0, -0.2f).Tower(0.95f, stars - 1, new(Steel, Red), 1.1f, false).Dome(0.85f, Paint.Shaded(Red), 10).Up(0.8f)
                .Topped(stars, Yellow);
        if (stars >= 4)
            barn.Up(3.6f).Scaled(0.55f).Storey(1.3f, 1.2f, 1.3f, BarnBoards).Spire(1.3f, 1, Slate, 4);
        // Odd bales are raised by 0.5, the height of a bale, and rest across their neighbours: 5
        // stars give three below and two above.
        for (var i = 0; i < stars; i++)
            m.At(0.7f + i * 0.36f, i % 2 * 0.5f, 1.9f - i * 0.1f).Block(0.75f, 0.5f, 0.55f, Paint.Rough(Straw), 0.08f);
    }

    static void PumpkinHall(MeshBuilder m, int stars)
    {
        var radius = 1.25f + stars * 0.16f;
        var top = Gourd(m, radius);
        m.At(0, 0, radius * 0.92f).Door(Pine).At(0, 0, -0.3f).Extrude(Outline.Arch(0.9f, 1.16f), 0.5f, LightStone);
        foreach (var side in m.BothSides.Take(stars < 2 ? 0 : 2))
            side.Turned(y: 32).At(0, radius * 0.8f, radius * 0.98f).Turned(-10).Scaled(1.2f).Window(Cottage);
        if (stars >= 3)
        {
            Stalk(Gourd(m.At(-1.9f, 0, 1.4f), 0.55f).Scaled(0.45f));
            top.At(-1, -0.4f).Chimney(0.9f);
        }

        // Below 4 stars the hall ends in a stalk; from 4 a tower takes that place.
        if (stars < 4)
        {
            Stalk(top);
            return;
        }

        top.Up(-0.1f).Tower(0.85f, stars - 3, Cottage, 1.05f, false).Spire(1.2f, 1.3f, Pine).Topped(stars, Yellow);
        Stalk(Gourd(m.At(1.9f, 0, 1.3f), 0.7f).Scaled(0.55f));
    }

    static MeshBuilder Gourd(MeshBuilder m, float radius)
    {
        // Lobes alternate between two shades; the count must stay even, or two alike would meet
        // where the ring closes.
        foreach (var (i, lobe) in m.Scaled(radius).Up(0.66f).Around(10, 0.5f, 18).Index())
            lobe.Ellipsoid(0.42f, 0.7f, 0.53f, Paint.Fade(Flame.Darker(0.12f), Orange.Lighter(i % 2 * 0.14f)));
        // The frame returned is at the top but not scaled by radius, so callers size whatever they
        // put there.
        return m.Up(radius * 1.25f);
    }

    static void Stalk(MeshBuilder m) => m.Tube([new(0, -0.3f, 0), new(0, 0.5f, 0), new(0.4f, 0.9f, 0)], 0.36f, Pine, 0.14f);

    static void Watermill(MeshBuilder m, int stars)
    {
        var ridge = m.At(-0.5f, 0, -0.3f).House(2.3f, 2.2f, stars < 3 ? 1 : 2, Cottage with { Roof = stars < 4 ? Straw : Blue });
        if (stars < 2)
            return;
        var race = m.At(1.25f, 0, 1.25f).Block(2.3f, 0.25f, 1.1f, Paint.Shaded(Stone), 0.06f);
        race.Block(2.05f, 0.27f, 0.85f, Paint.Glowing(Water, 0.4f));
        var radius = 0.55f + stars * 0.11f;
        // Raising the axle with the radius keeps the rim's lowest point at 0.2, just under the
        // water's surface at 0.27, at every size.
        race.Up(radius + 0.2f).Spinning(new(0, 0, -40), wheel => wheel.Cartwheel(radius, Wood, paddles: 0.6f));
        if (stars < 4)
            return;
        ridge.At(-0.7f, -0.9f, -0.3f).Chimney(1.1f);
        m.At(1.4f, 0, -0.6f).Tower(0.85f, stars - 2, new(LightStone, Blue), 1.1f, false).Spire(1, 1.2f, Terracotta).Topped(stars, Red);
        m.At(-1.5f, 0, 1.4f).FlowerBed(Yellow);
    }

    static void CiderHouse(MeshBuilder m, int stars)
    {
        var size = 2.6f + stars * 0.36f;
        // The factors 0.33 and 0.35 follow the proportions of Keg: the first rests the lying keg
        // on the ground, the second puts the door at its front end.
        var radius = size * 0.33f;
        m.At(0, radius, -size * 0.35f).Turned(90).Scaled(size).Keg();
        var front = m.At(0, 0, size * 0.35f);
        front.Up(0.25f).Door(Crimson).At(0, -0.25f, 0.8f).Stairs(1, 0.3f, 0.7f, Stone);
        if (stars >= 2)
        {
            var roof = m.Up(radius * 1.55f).Gable(radius * 1.9f, 1.15f, size * 0.66f, Cottage with { Roof = Pine });
            // The apple is centred on its frame and reaches 0.9 below it, so it must be raised. At
            // 4 stars it is scaled to 0.52 and lifted by 0.4, which sinks it about 0.07 into the
            // ridge.
            if (stars >= 4)
                Apple(roof.Up(stars * 0.1f).Scaled(stars * 0.13f), stars == 5 ? Gold : Red);
        }

        if (stars >= 3)
            m.At(-1.75f, 0, 1.3f).Turned(y: 25).Scaled(0.8f).Stall(Green, Red);
        if (stars >= 4)
            Apple(m.At(1.8f, 0, 1.2f).Keg().Up(0.2f).Scaled(0.28f), Red);
        if (stars == 5)
            front.Bunting(new(-1.4f, 2.3f, 0.25f), new(1.4f, 2.3f, 0.25f));
    }

    static void Apple(MeshBuilder m, Color color)
    {
        m.Ellipsoid(1, 0.9f, 1, Paint.Glowing(Paint.Shaded(color), 0.25f), 10).Up(0.8f).Cylinder(0.09f, 0.5f, DarkWood, 5);
        m.At(0.4f, 1.15f).Turned(z: 25).Ellipsoid(0.4f, 0.14f, 0.22f, Green, 6);
    }
}
