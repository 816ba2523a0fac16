/*
 * Draws the crossings, one method for each kind, on a pen at the middle of the deck with the water
 * below zero. They share one footprint, Width by Length, and keep the walking surface close to
 * height zero. AlongDeck and AlongBothEdges supply evenly spaced pens for the deck pieces and
 * posts, Railing joins posts with a rail, and Weathered varies the colours. Bulky extras such as
 * the boat, cart and totems stand beyond Edge to keep the deck clear.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>Each village's way over its water. All have a level deck with nothing tall on it, for the boat and the catapult.</summary>
static class Landings
{
    const float Width = 3.4f;
    const float Length = 6.6f;
    const float Edge = Width / 2;

    public static void Jetty(MeshBuilder m)
    {
        m.Up(-0.08f).Planks(Width, Length, LightWood);
        // Piles run from -1.6 up to 0.5, and the wider cream band starts at 0.15, just above the
        // deck.
        foreach (var pile in AlongBothEdges(m, 4))
            pile.Up(-1.6f).Cylinder(0.17f, 2.1f, Paint.Shaded(Wood), 6).Up(1.75f).Cylinder(0.2f, 0.12f, Cream, 6);
        m.At(Edge, 0.5f, -2.8f).Flag(Blue, 1.3f);
        m.At(-3.1f, -0.9f, 0.7f).Turned(y: 20).Scaled(1.25f).Add(Furniture.Rowboat(Red).Draw);
        m.At(3, -0.9f, 0.6f).Rocking(new(6, 0, 12), 2.6f, buoy =>
            buoy.Frustum(0.42f, 0.3f, 0.35f, Red).Up(0.35f).Frustum(0.3f, 0.18f, 0.35f, White).Up(0.35f).Cone(0.2f, 0.4f, Red));
    }

    public static void LogBridge(MeshBuilder m)
    {
        foreach (var log in AlongDeck(m, 12))
        {
            // The random part is only added, so a log may stick out past the edge but never falls
            // short of it.
            var half = Edge + m.Rng.Range(0, 0.3f);
            // Twelve logs lie 0.55 apart and are 0.58 thick, so they overlap slightly; squashing
            // their height to 0.6 flattens the deck.
            log.Scaled(1, 0.6f, 1).Rod(new(-half, 0, 0), new(half, 0, 0), 0.29f, Paint.Shaded(Weathered(m, LightWood), 0.4f));
        }

        Railing(m, 4, Green, sag: 0.2f, post =>
            post.Up(-0.8f).Cylinder(0.15f, 1.4f, Cream, 6).Up(1.3f).Scaled(0.62f).Add(Plants.Mushroom(Red).Draw));
    }

    public static void MineTrestle(MeshBuilder m)
    {
        m.Up(-0.08f).Planks(Width, Length, Wood);
        foreach (var side in m.BothSides)
            side.At(0.42f, 0).Block(0.1f, 0.1f, Length, Steel);
        Railing(m, 4, Iron, sag: 0, post => post.Up(-0.8f).Block(0.3f, 1.5f, 0.3f, Iron).Up(1.5f).Block(0.4f, 0.1f, 0.4f, Copper));
        var cart = m.At(-3.5f, 0.15f, -3).Turned(y: 70).Block(0.7f, 0.55f, 1, Paint.Shaded(Iron), taper: 1.25f);
        foreach (var corner in cart.Around(4, 0.42f, 45))
            corner.Blob(0.17f, Ink, 0, 0).At(0, 0.6f, -0.18f).Blob(0.26f, Paint.Glowing(Gold, 0.4f), 0.2f, 0);
    }

    public static void IceBridge(MeshBuilder m)
    {
        // Five slabs lie 1.32 apart and are 1.28 long, which leaves cracks of 0.04. Their tops
        // come out at -1 + 1.04 = 0.04.
        foreach (var slab in AlongDeck(m, 5))
            slab.Up(-1).Block(Width + m.Rng.Range(0, 0.5f), 1.04f, 1.28f, Paint.Glowing(Paint.Fade(Water, Ice), 0.2f), 0.12f);
        foreach (var spot in AlongBothEdges(m, 5))
        {
            spot.Turned(z: -12).Shard(0.22f, m.Rng.Range(0.7f, 1.1f), Violet.Lighter(0.2f));
            spot.At(0.1f, 0, 0.3f).Turned(20, 0, -25).Shard(0.15f, 0.6f, Water);
        }
    }

    public static void Boardwalk(MeshBuilder m)
    {
        foreach (var plank in AlongDeck(m, 12))
        {
            // Planks are 0.42 deep at a spacing of 0.55, which leaves room for the random turn of
            // up to 7 degrees.
            plank.At(m.Rng.Range(-0.3f, 0.3f), -0.08f).Turned(y: m.Rng.Range(-7f, 7f))
                .Block(Width - m.Rng.Range(0, 0.5f), 0.12f, 0.42f, Weathered(m, Color.Hex(0x8A7490)));
        }

        foreach (var post in AlongBothEdges(m, 3))
            post.Up(-0.7f).Turned(m.Rng.Range(-10f, 10f), 0, -12).Cylinder(0.11f, 1.5f, Shade, 5).Up(1.5f).Scaled(1.3f).Lamp(Venom);
    }

    public static void BrickBridge(MeshBuilder m)
    {
        foreach (var course in AlongDeck(m, 11))
            course.Up(-0.9f).Block(Width, 0.94f, 0.57f, Weathered(m, Sand));
        // The wall ends at -0.9 + 1.3 = 0.4 and its coping at 0.5; the pumpkins below use that
        // same height and the same 0.1 offset, so all three must move together.
        foreach (var side in m.BothSides)
            side.At(Edge + 0.1f, -0.9f).Block(0.45f, 1.3f, Length, Paint.Shaded(Terracotta)).Up(1.3f).Block(0.55f, 0.1f, Length, Cream);
        foreach (var spot in AlongBothEdges(m, 4))
            spot.At(0.1f, 0.5f).Scaled(0.8f).Add(Plants.Pumpkin().Draw);
    }

    public static void Viaduct(MeshBuilder m)
    {
        m.Up(-3.4f).Block(Width + 0.4f, 3.4f, Length, Paint.Shaded(Stone));
        foreach (var course in AlongDeck(m, 7))
        {
            // The middle slab of each course is crimson, which makes a continuous stripe down the
            // deck. Slabs are 1.04 wide at a spacing of 1.1, leaving joints of 0.06.
            foreach (var x in (float[])[-1.1f, 0, 1.1f])
                course.At(x, 0).Block(1.04f, 0.04f, 0.88f, x == 0 ? Crimson : Weathered(m, LightStone));
            foreach (var side in course.BothSides)
                side.At(Edge + 0.1f, 0).Block(0.35f, 0.5f, 0.55f, Paint.Shaded(LightStone));
        }

        foreach (var side in m.BothSides)
        {
            // Towers start at the foot of the viaduct, 3.4 down, so a height of 4 brings their
            // tops 0.6 above the deck.
            side.At(Edge + 0.8f, -3.4f, 0.8f).Frustum(0.95f, 0.7f, 4, Paint.Shaded(Stone)).Up(4).Battlements(0.8f, LightStone)
                .Flag(Navy, 1.3f);
        }
    }

    public static void RopeBridge(MeshBuilder m)
    {
        // Canes 0.3 thick lie 0.3 apart and just touch, so a change to the count or the radius
        // opens gaps or makes them overlap.
        foreach (var cane in AlongDeck(m, 22))
            cane.Rod(new(-Edge, -0.1f, 0), new(Edge, -0.1f, 0), 0.15f, Weathered(m, m.Rng.Chance(0.25f) ? Lime : Straw), sides: 5);
        Railing(m, 4, Cream, sag: 0.3f, post => post.Up(-0.7f).Cylinder(0.12f, 1.5f, Paint.Shaded(Lime), 5));
        foreach (var side in m.BothSides)
            side.At(Edge + 1.1f, -0.45f, -1.2f).Scaled(0.75f).Add(Furniture.Totem().Draw);
    }

    /// <summary>
    /// Only darkens, by up to 0.18, and takes a new random number at each call, so pieces coloured
    /// one by one differ.
    /// </summary>
    static Color Weathered(MeshBuilder m, Color color) => color.Darker(m.Rng.Range(0, 0.18f));

    /// <summary>
    /// The half step centres the pieces on the deck: a count of 4 gives -2.475, -0.825, 0.825 and
    /// 2.475, each half a spacing or more from the ends.
    /// </summary>
    static IEnumerable<MeshBuilder> AlongDeck(MeshBuilder m, int count) =>
        Enumerable.Range(0, count).Select(i => m.At(0, 0, ((i + 0.5f) / count - 0.5f) * Length));

    static IEnumerable<MeshBuilder> AlongBothEdges(MeshBuilder m, int count) =>
        m.BothSides.SelectMany(side => AlongDeck(side.At(Edge, 0), count));

    static void Railing(MeshBuilder m, int posts, Color rail, float sag, Action<MeshBuilder> drawPost)
    {
        // Equals the spacing that AlongDeck gives the same count, 1.65 for four posts, so each
        // rail ends at the next post. It dips by sag halfway, and a sag of 0 makes it straight.
        var span = Length / posts;
        foreach (var post in AlongBothEdges(m, posts))
            post.Add(drawPost).Tube([new(0, 0.55f, 0), new(0, 0.55f - sag, span / 2), new(0, 0.55f, span)], 0.06f, rail, sides: 4);
    }
}
