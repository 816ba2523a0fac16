/*
 * Draws the five harbour buildings, four with methods here and the flying boat through
 * FlyingBoat.OnSlipway. The designs in All run them for 1 to 5 stars, and the count sets floors,
 * sizes and extras. Moving parts go to Spinning or Rocking as drawing callbacks, whose frame is
 * the point they turn about. Sails and Fish are such parts, kept in methods of their own.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class HarbourBuildings
{
    static readonly BuildingStyle Whitewash = new(Cream, Blue);
    static readonly BuildingStyle Timbered = new(Plaster, Terracotta, DarkWood);

    public static BuildingDesign[] All { get; } =
    [
        new("Lighthouse", Lighthouse), new("Windmill", Windmill), new("Flying Boat", FlyingBoat.OnSlipway),
        new("Fish Market", FishMarket), new("Harbour Inn", Inn),
    ];

    static void Lighthouse(MeshBuilder m, int stars)
    {
        var top = m.At(0.4f, 0).Cylinder(1.6f, 0.3f, Paint.Shaded(Stone), 10, 0.08f).Up(0.3f);
        var radius = 1.35f;
        // A floor narrows by 0.13 from foot to top and radius drops by the same, so the next one
        // meets it flush. Only the lowest is taller and has a door.
        for (var floor = 0; floor < Math.Min(stars, 4); floor++, radius -= 0.13f)
            top = top.Drum(radius, radius - 0.13f, floor == 0 ? 1.4f : 1.05f, floor % 2 == 0 ? Whitewash : new(Red, Red, White),
                floor == 0);
        // Uses the radius left by the loop, which is that of the top floor's upper edge: 0.83
        // after four floors, giving a balcony of 1.23.
        top = top.Balcony(radius + 0.4f, White, Navy);
        // A small tower carries an open fire; the glass lantern and its roof need three stars.
        if (stars < 3)
        {
            top.Brazier();
            return;
        }

        var tip = top.Cylinder(0.58f, 1, Paint.Glowing(Paint.Fade(Ember, White))).Posts(0.85f, 1, Navy).Spire(1, 0.9f, Red);
        if (stars >= 4)
            m.At(-1.45f, 0, 0.6f).Scaled(0.8f).House(1.9f, 2, 1, Whitewash);
        if (stars < 5)
            return;
        tip.Crest();
        m.Bunting(new(-1.45f, 2.1f, 1.5f), new(0, 4.7f, 1));
        m.At(1.9f, 0, 1.2f).Keg();
    }

    static void Windmill(MeshBuilder m, int stars)
    {
        // Whole number division gives 1, 2, 2, 3 and 3 floors for one to five stars.
        var floors = Math.Min(3, stars / 2 + 1);
        var top = m.Tower(1.5f, floors, new(Plaster, Blue), 1.4f);
        var tip = top.Spire(1.75f - floors * 0.1f, 1.7f, stars < 3 ? Straw : Blue);
        m.At(-1.5f, 0.25f, 1.2f).Blob(0.36f, Sand).At(0.45f, -0.03f, 0.4f).Blob(0.3f, Bone);
        // Grows from 0.7 at two stars to full size at five.
        if (stars >= 2)
            top.At(0, 0.25f, 1.6f).Scaled(0.5f + stars * 0.1f).Spinning(new(0, 0, -35), Sails);
        if (stars >= 3)
            m.Up(1.35f).Balcony(1.9f, LightWood, DarkWood);
        if (stars >= 4)
            m.At(1.7f, 0, 0.3f).Scaled(0.75f).House(1.7f, 2, 1, Timbered);
        if (stars < 5)
            return;
        tip.Crest();
        m.At(1.2f, 0, 1.8f).FlowerBed(Pink);
    }

    static void Sails(MeshBuilder m)
    {
        m.Rod(new(0, 0, -0.8f), new(0, 0, 0.1f), 0.16f, DarkWood).Blob(0.26f, Red, 0);
        for (var i = 0; i < 4; i++)
        {
            // The arms start at the hub, so they sweep round it when the frame spins. The cloth
            // sits to one side of the arm.
            var arm = m.Turned(z: 30 + i * 90).Block(0.12f, 2.5f, 0.12f, DarkWood);
            arm.At(0.36f, 0.6f).Block(0.64f, 1.85f, 0.04f, Paint.Glowing(White, 0.25f));
            // The slats run from 0.6 to 2.44, which covers the cloth from its foot at 0.6 to its
            // top at 2.45.
            for (var slat = 0; slat < 5; slat++)
                arm.At(0.35f, 0.6f + slat * 0.46f).Box(0.72f, 0.05f, 0.09f, Wood);
        }
    }

    static void FishMarket(MeshBuilder m, int stars)
    {
        var deck = m.Planks(4.2f, 3.6f, LightWood);
        deck.At(-1, 0, 1.3f).Stall(Blue, Steel);
        // The keg moves to the side from three stars, because the second stall takes the front of
        // the deck.
        deck.At(stars < 3 ? 0.5f : 1.9f, 0, stars < 3 ? 1.2f : 0).Keg();
        if (stars >= 3)
            deck.At(1.1f, 0, 1.3f).Stall(Red, Orange);
        if (stars < 2)
            return;
        var ridge = deck.At(0, 0, -0.6f).House(stars < 3 ? 2 : 3, 2, stars < 4 ? 1 : 2, new(Color.Hex(0xBFE9F5), Teal, White), 0.36f);
        // The weathervane fish is small and blue at four stars, full size and gold at five.
        if (stars >= 4)
            ridge.Cylinder(0.06f, 0.5f, Iron).Up(0.7f).Scaled(stars < 5 ? 0.6f : 1)
                .Rocking(new(0, 25, 0), 5, fish => Fish(fish, stars < 5 ? Palette.Sky : Gold));
        if (stars == 5)
            deck.Bunting(new(-1.7f, 2.6f, 0.75f), new(1.7f, 2.6f, 0.75f));
    }

    static void Fish(MeshBuilder m, Color color)
    {
        m.Ellipsoid(0.85f, 0.45f, 0.25f, Paint.Glowing(Paint.Shaded(color), 0.3f));
        m.Extrude([(-0.6f, 0), (-1.3f, 0.5f), (-1.1f, 0), (-1.3f, -0.5f)], 0.1f, Orange)
            .Extrude([(-0.4f, 0.3f), (0.3f, 0.35f), (-0.3f, 0.75f)], 0.08f, Orange);
        // The eye is only on the +Z face, the one turned to the viewer.
        m.At(0.48f, 0.1f, 0.17f).Blob(0.12f, White, 0, 0).At(0.02f, 0, 0.08f).Blob(0.06f, Ink, 0, 0);
    }

    static void Inn(MeshBuilder m, int stars)
    {
        // Shifts left from three stars to make room for the side wing. The chimney, awning and
        // flag hang on main or ridge and follow it; the keg and flowers do not.
        var main = m.At(stars < 3 ? 0 : -0.6f, 0, 0.1f);
        var ridge = main.House(2.2f, 2.4f, stars < 2 ? 1 : 2, Timbered, 0.62f);
        ridge.At(-0.65f, -1, -0.4f).Chimney(1.1f);
        m.At(-1.9f, 0, 1.6f).Keg();
        if (stars >= 3)
            m.At(1.35f, 0, 0.1f).Turned(y: 90).House(1.9f, 1.8f, 1, Timbered with { Roof = Orange });
        if (stars >= 4)
            m.At(1.3f, 0, -0.8f).Tower(0.85f, 3, Whitewash, 1.15f).Spire(1, 1.5f, Blue).Topped(stars, Red);
        if (stars < 5)
            return;
        main.At(0, 1.55f, 1.3f).Awning(2.3f, 0.7f, Red);
        m.At(1.3f, 0, 1.4f).FlowerBed(Red);
        ridge.At(0, 0, 1.1f).Flag(Yellow);
    }
}
