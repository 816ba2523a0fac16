/*
 * Draws the five canyon buildings, with one method for each, and lists them in All as designs that
 * pair a name with a drawing method. BuildingDesign calls that method with a builder already
 * scaled for the level and a star count from 1 to 5, and parts are added as the count passes
 * thresholds. Frames are chained: code builds straight on what Stilts, Storey or Drum returns, but
 * after Block, Frustum or Cylinder it steps up by the height itself, so such a height must be
 * changed in both places.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class CanyonBuildings
{
    static readonly Color RedRock = Color.Hex(0xC4552F);
    static readonly BuildingStyle Adobe = new(Color.Hex(0xFFE0B0), Teal);
    static readonly BuildingStyle Boards = new(Color.Hex(0x4FB6C4), Crimson, Cream);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours and styles above are set before a
    /// design is made.
    /// </summary>
    public static BuildingDesign[] All { get; } =
    [
        new("Water Tower", WaterTower), new("Gold Mine", Mine), new("Sun Palace", Palace), new("Dusty Saloon", Saloon),
        new("Ember Forge", Forge),
    ];

    static void WaterTower(MeshBuilder m, int stars)
    {
        // Runs from 0.92 at one star to 3.4 at five; the tank, rim, ladder and pipe are all placed
        // from it.
        var height = 0.3f + stars * 0.62f;
        var tank = m.At(-0.3f, 0).Stilts(2.6f, height, DarkWood).Scaled(2.3f + stars * 0.35f, 1.6f + stars * 0.25f, 2.3f + stars * 0.35f);
        tank.Keg(Copper).Disc(0.25f, Water);
        // The tank grows taller by 0.25 a star and the rim follows at 0.175, so a change to the
        // tank's vertical scale needs a matching change here.
        var rim = m.At(-0.3f, height + 1.24f + stars * 0.175f);
        // The foot moves outward as the tower rises, which keeps the longer ladder leaning.
        m.At(-0.9f, 0, 1.6f + height * 0.12f).Ladder(height + 0.3f);
        if (stars >= 2)
            rim.Spire(1.05f + stars * 0.1f, 1.2f, Teal).Topped(stars, Red);
        if (stars >= 3)
        {
            m.Tube([new(0.3f, height + 0.6f, 0.7f), new(1.2f, height + 0.3f, 1.5f), new(1.3f, 0.9f, 1.6f)], 0.13f, Steel);
            m.At(1.3f, 0, 1.6f).Cylinder(0.7f, 0.45f, Paint.Shaded(Wood), 10).Up(0.46f).Disc(0.6f, Paint.Glowing(Water, 0.4f));
        }

        if (stars < 4)
            return;
        // The mast is 3.5 high at four stars and 4.5 at five, and the fan is lifted by the same
        // amount to sit at its tip.
        m.At(1.9f, 0, -0.3f).Frustum(0.3f, 0.08f, stars - 0.5f, Iron, 4).At(0, stars - 0.5f, 0.2f).Spinning(new(0, 0, 120), fan =>
        {
            // Turned(90) stands the flat ring upright so that the blades face the front. Ten is
            // even, so the two colours still alternate where the ring closes.
            foreach (var (i, blade) in fan.Turned(90).Blob(0.14f, Red, 0, 0).Around(10, 0.55f).Index())
                blade.Turned(z: 20).Box(0.26f, 0.03f, 0.75f, i % 2 == 0 ? White : Red);
        });
    }

    static void Mine(MeshBuilder m, int stars)
    {
        var rock = Paint.Rough(Paint.Fade(RedRock.Darker(0.2f), RedRock.Lighter(0.2f)));
        m.At(0, 0, -0.4f).Frustum(2.1f, 1.6f, 1.9f, rock, 7).At(-1.4f, 0.4f, 0.7f).Blob(0.9f, rock, 0.2f, 0);
        var mouth = m.At(0, 0, 1.35f).Block(1.2f, 1.3f, 0.5f, Ink);
        mouth.Up(1.3f).Block(1.8f, 0.26f, 0.7f, LightWood).At(0, -0.5f, 0.3f).Lamp();
        // The rails end up 0.68 - 0.4 = 0.28 either side of the middle, under the cart that comes
        // with the second star.
        foreach (var side in mouth.BothSides)
            side.At(0.68f, 0).Block(0.24f, 1.3f, 0.62f, Wood).At(-0.4f, 0, 0.7f).Block(0.07f, 0.08f, 1.3f, Iron);
        if (stars >= 2)
            Nuggets(m.At(0, 0.15f, 2.2f).Block(0.7f, 0.5f, 0.8f, Paint.Shaded(Iron), taper: 1.25f).Up(0.5f), 4);
        // 1.9 is the height of the main rock and -0.4 its offset, so this frame stands on its
        // summit.
        var top = m.At(0, 1.9f, -0.4f);
        if (stars >= 3)
        {
            var head = top.At(-0.4f, 0).Stilts(1.8f, stars * 0.55f, DarkWood);
            head.At(0, 0.75f, 0.3f).Spinning(new(0, 0, 60), wheel => wheel.Cartwheel(0.85f, Red));
            head.At(0, 0, -0.1f).Block(0.3f, 1.7f, 0.3f, DarkWood).Up(1.7f).Topped(stars, Yellow);
        }

        if (stars >= 4)
            top.At(1.3f, -0.3f, 0.6f).Scaled(0.7f).Stilts(2.2f, 0.4f, Wood).House(1.8f, 1.7f, 1, Boards);
        if (stars == 5)
            Nuggets(m.At(1.7f, 0.2f, 1.6f).Scaled(1.7f), 7);
    }

    /// <summary>
    /// Draws count + 1 lumps: a ring of count and one more raised in the middle, so 4 gives 5.
    /// </summary>
    static void Nuggets(MeshBuilder m, int count)
    {
        foreach (var nugget in m.Around(count, 0.22f).Append(m.Up(0.2f)))
            nugget.Blob(0.2f, Paint.Glowing(Paint.Rough(Gold, 0.12f), 0.4f), 0.2f, 0);
    }

    static void Palace(MeshBuilder m, int stars)
    {
        var width = stars < 2 ? 2.2f : 3.2f;
        var roof = m.Storey(width, 1.6f, 2.6f, Adobe, door: true).Parapet(width + 0.2f, 2.8f, Terracotta);
        // Moving roof up to the top of the drum makes the dome below land there, while at two
        // stars it sits on the parapet.
        if (stars >= 3)
            roof = roof.Drum(1.15f, 1.1f, 1.2f, Adobe);
        if (stars >= 2)
            roof.Onion(0.65f + stars * 0.11f, stars == 5 ? Gold : Teal, stars == 5 ? Yellow : Teal.Lighter(0.3f)).Topped(stars, Red);
        if (stars < 4)
            return;
        m.At(0, 1.5f, 1.35f).Awning(1.4f, 0.7f, Crimson);
        foreach (var side in m.BothSides)
        {
            // Four stars give a minaret of 2 floors and five give 3; the return above keeps lower
            // counts away.
            var minaret = side.At(2.05f, 0, 0.7f).Tower(0.62f, stars - 2, Adobe, 1.1f, door: false).Balcony(0.7f, Terracotta, Cream);
            minaret.Cylinder(0.35f, 0.6f, Adobe.Wall).Up(0.6f).Onion(0.48f, Teal, White);
        }
    }

    static void Saloon(MeshBuilder m, int stars)
    {
        var width = stars < 3 ? 2.2f : 3;
        // Setting the house 0.5 back from the middle of the planks leaves a porch in front of the
        // door.
        var top = m.At(0, 0, 0.3f).Planks(width + 0.8f, 3.4f, Wood).At(0, 0, -0.5f).Storey(width, 1.5f, 2.2f, Boards, door: true);
        // Replacing top carries the roof and the false front up with the new floor.
        if (stars >= 3)
            top = top.Storey(width, 1.25f, 2.2f, Boards with { Wall = Color.Hex(0xF7C65B) });
        top.HipRoof(width + 0.2f, 0.6f, 2.4f, Paint.Shaded(Crimson));
        var front = top.At(0, 0, 1.15f);
        if (stars >= 2)
        {
            // The outline starts at width / 2 so that it spans the wall at either width. Its peak
            // of 1.25 is where the four star topping is placed further down.
            front.Extrude(Outline.Symmetric((width / 2, 0), (width / 2, 0.55f), (0.75f, 0.55f), (0.65f, 1), (0, 1.25f)), 0.18f, Crimson,
                0.04f);
            foreach (var side in front.Up(0.55f).Blob(0.28f, Bone, 0).BothSides)
                side.Tube([new(0.1f, 0.1f, 0.2f), new(0.6f, 0.1f, 0.25f), new(0.85f, 0.5f, 0.25f)], 0.11f, Bone, 0.02f, 5, 2);
            m.At(0, 1.75f, 0.9f).Awning(width + 0.3f, 0.8f, Red);
        }

        if (stars >= 4)
        {
            m.At(2, 0, 0.2f).Keg().Keg();
            m.At(-1.95f, 0.55f, 1.4f).Turned(-10, 20).Cartwheel(0.5f, LightWood);
            front.Up(1.25f).Topped(stars, Yellow);
        }

        if (stars == 5)
            front.Bunting(new(-1.5f, 0.05f, 0.2f), new(1.5f, 0.05f, 0.2f));
    }

    static void Forge(MeshBuilder m, int stars)
    {
        // The neck of the kiln sits at 0.92 of this and must stay above the fixed shoulder at
        // 1.55. At one star that is 1.9 * 0.92 = 1.75.
        var height = 1.4f + stars * 0.5f;
        var kiln = m.At(-0.6f, 0, -0.2f);
        kiln.Lathe([(1.35f, 0), (1.45f, 0.8f), (1.05f, 1.55f), (0.55f, height * 0.92f), (0.68f, height)],
            Paint.Rough(Paint.Shaded(DarkStone)), 10);
        kiln.Up(height).Cylinder(0.5f, 0.03f, Paint.Glowing(Flame)).Scaled(1.3f).Smoke(Stone);
        // The glowing arch is smaller but 0.04 deeper than the terracotta one, so its face shows
        // in front instead of being buried.
        kiln.At(0, 0, 1.25f).Extrude(Outline.Arch(1.3f, 1.3f), 0.5f, Terracotta)
            .Extrude(Outline.Arch(0.9f, 1.05f), 0.54f, Paint.Glowing(Paint.Fade(Ember, Red)));
        if (stars >= 2)
        {
            m.At(0.8f, 0, 1.7f).Cylinder(0.36f, 0.4f, Wood).Up(0.4f)
                .Extrude([(-0.3f, 0), (0.3f, 0), (0.15f, 0.2f), (0.65f, 0.45f), (-0.4f, 0.45f), (-0.15f, 0.2f)], 0.32f,
                    Paint.Shaded(Steel));
        }

        // The with expression copies the style, so Adobe itself keeps its colours for the palace.
        if (stars >= 3)
            m.At(1.35f, 0, -0.3f).Scaled(0.85f).House(2, 2.2f, stars < 5 ? 1 : 2, Adobe with { Roof = Slate, Timber = DarkWood })
                .Topped(stars, Orange);
        if (stars < 4)
            return;
        kiln.Up(height).Scaled(1.2f).Fire();
        kiln.At(0, 2.1f, 1.1f).Spinning(new(0, 0, 45), gear =>
            gear.Extrude(Outline.Star(0.62f, 0.46f, 10), 0.2f, Gold).Blob(0.2f, Iron, 0, 0));
    }
}
