/*
 * Models the store's pictures by filling a few containers with one of three kinds of goods. Each
 * list entry hands Picture a drawing that joins a container method with a Goods value; the
 * container draws itself, then calls Heap for the pile on top and, in some cases, Spill for loose
 * pieces on the ground. Goods pairs the drawing of one piece with the colour of the mound under a
 * pile, so a new kind needs no new container. Calls such as At, Up and Turned give a changed frame
 * and leave the builder they are called on as it was, which is why m can be used again and again.
 */
namespace Tavik.Art;

/// <summary>The pictures of what the store sells, from the smallest amount to the largest.</summary>
public static class StoreGoods
{
    /// <summary>
    /// The paints and goods stand above the lists because static initialisers run from top to
    /// bottom, so they are set by whatever time the drawings run.
    /// </summary>
    static readonly Paint Brass = Paint.Glowing(Paint.Fade(0xF0A41C, 0xFFD84A), 0.35f);
    static readonly Color[] GemColors = [Color.Hex(0x2CC4FF), Color.Hex(0x62DEFF), Color.Hex(0x1E9BFF)];
    static readonly Goods Gem = new(DrawGem, Color.Hex(0x1478D8));
    static readonly Goods Coin = new(DrawCoin, Palette.DarkGold);
    /// <summary>
    /// Quarter turns bring different faces to the top while the die stays square to its frame;
    /// Tumbled adds the slant.
    /// </summary>
    static readonly Goods Die =
        new(m => DieModel.Draw(m.Scaled(0.8f).Turned(m.Rng.Range(-1, 2) * 90, m.Rng.Range(0, 4) * 90)), Palette.Steel);

    /// <summary>
    /// The order is the meaning here: a picture is found by its place, from small to large. An
    /// entry with a span is also centred at a height of 0.68; the others leave both unset.
    /// </summary>
    public static IReadOnlyList<Sprite> Gems { get; } =
    [
        Picture(m => Trio(m, Gem), span: 2.7f),
        Picture(m => Bag(m, Gem, Palette.Pink, 0.62f, 3, 1), span: 2.5f),
        Picture(m => Bag(m, Gem, Palette.Violet, 0.95f, 10, 4)),
        Picture(m => Chest(m, Gem, 4)),
        Picture(m => Cart(m, Gem)),
        Picture(Hoard),
    ];

    public static IReadOnlyList<Sprite> Dice { get; } =
    [
        Picture(m => Trio(m, Die), span: 2.5f),
        Picture(m => Bag(m, Die, Palette.Red, 0.9f, 6, 2)),
        Picture(m => Barrel(m, Die)),
    ];

    public static IReadOnlyList<Sprite> Gold { get; } =
    [
        Picture(m => Bag(m, Coin, Palette.Green, 0.62f, 4, 2), span: 2.5f),
        Picture(m => Bag(m, Coin, Palette.Copper, 0.95f, 14, 5)),
        Picture(m => Cart(m, Coin)),
    ];

    // Small amounts are framed loosely, or every picture would fill its tile alike.
    static ModelSprite Picture(Action<MeshBuilder> draw, float? span = null) => new(Meshes.Of(draw))
    {
        Outline = 5,
        Framing = new() { Yaw = -18, Pitch = 18, Span = span, Centre = span is null ? default : new(0, 0.68f, 0) },
    };

    /// <summary>
    /// Two profiles, so that the upper part can be lighter. Both must share the point (0.55, 0.1),
    /// or a gap opens at the girdle.
    /// </summary>
    static void DrawGem(MeshBuilder m)
    {
        var color = m.Rng.Pick(GemColors);
        m.Lathe([(0, -0.52f), (0.55f, 0.1f)], Paint.Rough(Paint.Glowing(color, 0.6f), 0.22f))
            .Lathe([(0.55f, 0.1f), (0.33f, 0.38f)], Paint.Rough(Paint.Glowing(color.Lighter(0.45f), 0.6f), 0.16f));
    }

    /// <summary>
    /// The disc sits at 0.15, just over the coin's thickness of 0.14, so that the two faces don't
    /// coincide. An extruded outline stands upright, hence the turn by -90 to lay the star on the
    /// coin.
    /// </summary>
    static void DrawCoin(MeshBuilder m)
    {
        m.Turned(65).Cylinder(0.5f, 0.14f, Paint.Glowing(0xF5A51E, 0.45f), 12).Up(0.15f).Disc(0.4f, Paint.Glowing(0xFFD23A, 0.55f), 12)
            .Turned(-90).Extrude(Outline.Star(0.28f, 0.13f), 0.06f, Paint.Glowing(0xFFF3B0, 0.6f));
    }

    static void Trio(MeshBuilder m, Goods goods)
    {
        goods.Draw(m.At(0, 0.95f, -0.2f).Turned(10, 20, -8).Scaled(1.15f));
        goods.Draw(m.At(-0.55f, 0.35f, 0.4f).Turned(5, -15, 22).Scaled(0.75f));
        goods.Draw(m.At(0.6f, 0.33f, 0.3f).Turned(10, 10, -24).Scaled(0.7f));
    }

    /// <summary>
    /// The pile is drawn in the bag's scaled frame, so its piece size is divided by size: at 0.62
    /// that is about 0.9, which scales back to 0.56, the size Spill uses. The spilled pieces use
    /// the unscaled frame, at a radius just beyond the bag's widest point, 1.08 * size.
    /// </summary>
    static void Bag(MeshBuilder m, Goods goods, Color cloth, float size, int inside, int spilled)
    {
        var bag = m.Scaled(size);
        bag.Lathe(
            [(0.6f, 0), (0.98f, 0.25f), (1.08f, 0.65f), (0.92f, 1.1f), (0.62f, 1.38f), (0.9f, 1.68f)],
            Paint.Rough(Paint.Glowing(Paint.Shaded(cloth), 0.3f)), 12);
        bag.Up(1.38f).Torus(0.66f, 0.09f, Brass);
        bag.At(0, 0.66f, 1.05f).Extrude(Outline.Star(0.36f, 0.18f), 0.12f, Brass, 0.02f);
        Heap(bag.Up(1.68f), goods, inside, 0.7f, 0.7f, 0.42f, 0.56f / size);
        Spill(m, goods, spilled, size + 0.22f);
    }

    static void Chest(MeshBuilder m, Goods goods, int spilled)
    {
        var wood = Paint.Rough(Paint.Glowing(Palette.Crimson, 0.35f));
        m.Block(2, 0.95f, 1.3f, wood, 0.05f).Up(0.85f).Block(2.12f, 0.16f, 1.42f, Brass, 0.04f);
        m.At(0, 0.66f, 0.7f).Box(0.4f, 0.46f, 0.12f, Brass, 0.04f).Box(0.1f, 0.2f, 0.15f, Palette.Ink);
        // The order matters: go to the hinge at the back edge, turn the lid open, then move half
        // its depth along the turned frame. Turned after the last move, it would swing about its
        // middle.
        var lid = m.At(0, 1, -0.68f).Turned(-105).At(0, 0, 0.66f);
        lid.Turned(y: 90).Extrude(Outline.Arch(1.3f, 0.68f), 2, wood);
        lid.Up(-0.04f).Block(2.12f, 0.14f, 1.42f, Brass, 0.04f).Up(-0.03f).Block(1.8f, 0.05f, 1.1f, Paint.Glowing(Palette.Plum, 0.5f));
        foreach (var side in m.BothSides)
            side.At(0.78f, 0).Block(0.24f, 0.9f, 1.38f, Brass, 0.03f);
        Heap(m.Up(1.02f), goods, 15, 0.88f, 0.55f, 0.55f, 0.55f);
        Spill(m, goods, spilled, 1.25f);
    }

    static void Cart(MeshBuilder m, Goods goods)
    {
        // Each plank is 0.28 higher than the last and a little wider, so the sides flare, and
        // lighter by 0.09 until the top one has the plain wood colour.
        for (var plank = 0; plank < 3; plank++)
        {
            var wood = Paint.Glowing(Palette.Wood.Darker(0.18f - plank * 0.09f), 0.3f);
            m.Up(0.4f + plank * 0.28f).Block(2.1f + plank * 0.14f, 0.28f, 1.2f + plank * 0.08f, wood, 0.04f);
        }

        m.Up(1.2f).Block(2.52f, 0.14f, 1.5f, Paint.Glowing(Palette.Iron, 0.35f), 0.04f);
        foreach (var side in m.BothSides)
        {
            var wheel = side.At(0.68f, 0.42f, 0.76f).Turned(90);
            wheel.Torus(0.38f, 0.09f, Paint.Glowing(Palette.Red, 0.3f)).Sphere(0.14f, Brass);
            // Each bar crosses the whole wheel, so three of them look like six spokes.
            foreach (var spoke in wheel.Around(3))
                spoke.Box(0.74f, 0.07f, 0.08f, Palette.Cream);
        }

        Heap(m.Up(1.36f), goods, 30, 1.1f, 0.62f, 0.95f, 0.52f);
    }

    static void Barrel(MeshBuilder m, Goods goods)
    {
        m.Lathe([(0.78f, 0), (0.96f, 0.5f), (0.98f, 1), (0.84f, 1.55f)], Paint.Rough(Paint.Glowing(Palette.Wood, 0.3f), 0.1f), 12);
        // Each hoop is about 0.01 wider than the barrel at its height: at 0.3 the profile gives
        // about 0.89 and the hoop has 0.9. A new profile needs new radii.
        foreach (var (radius, y) in ((float, float)[])[(0.9f, 0.3f), (0.94f, 1.2f), (0.85f, 1.55f)])
            m.Up(y).Torus(radius, 0.07f, Brass);
        Heap(m.Up(1.62f), goods, 14, 0.76f, 0.76f, 0.7f, 0.56f);
        Spill(m, goods, 6, 1.28f);
    }

    /// <summary>
    /// The crown starts at 1.55, a little below the topmost gem's centre at 0.15 + 1.1 * 1.35, or
    /// about 1.64, so it sits in the pile and does not float.
    /// </summary>
    static void Hoard(MeshBuilder m)
    {
        Heap(m.Up(0.15f), Gem, 64, 1.7f, 1.1f, 1.35f, 0.58f);
        var crown = m.Up(1.55f).Frustum(0.55f, 0.68f, 0.36f, Brass, 10);
        foreach (var point in crown.Up(0.33f).Around(7, 0.56f))
            point.Cone(0.17f, 0.36f, Brass).Up(0.36f).Sphere(0.08f, Paint.Glowing(Palette.Red, 0.5f));
        DrawGem(m.Up(2.55f).Scaled(1.25f));
    }

    // A sunflower's spiral covers the mound evenly at any count.
    static void Heap(MeshBuilder m, Goods goods, int count, float halfWidth, float halfDepth, float height, float pieceSize)
    {
        m.Scaled(halfWidth, height * 0.75f, halfDepth).Dome(1, Paint.Glowing(goods.Mound, 0.4f));
        for (var i = 0; i < count; i++)
        {
            // The square root gives each piece an equal share of the area; without it they would
            // crowd the middle. The cast is needed, since i / count in whole numbers would be 0
            // for every piece. With a count of 4 the reaches are 0, 0.5, 0.71 and 0.87, and the
            // heights 1.1, 0.85, 0.6 and 0.35 times height. A count of 0 leaves the bare mound.
            var (reach, angle) = (MathF.Sqrt((float)i / count), i * 137.5f);
            var (x, z) = (reach * Maths.Cos(angle), reach * Maths.Sin(angle));
            goods.Draw(Tumbled(m.At(x * halfWidth, height * (1.1f - reach * reach), z * halfDepth)).Scaled(pieceSize));
        }
    }

    static void Spill(MeshBuilder m, Goods goods, int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            // Pairs go from the sides towards the front, which is at 0 degrees: 72, -72, 46, -46,
            // 20, -20. The halving of i drops the remainder, so both of a pair get the same angle.
            // A seventh and eighth piece would land at -6 and 6, almost touching.
            var angle = (i % 2 == 0 ? 1 : -1) * (72 - i / 2 * 26);
            goods.Draw(Tumbled(m.At(radius * Maths.Sin(angle), 0.22f, radius * Maths.Cos(angle))).Scaled(0.56f));
        }
    }

    static MeshBuilder Tumbled(MeshBuilder m) => m.Turned(m.Rng.Range(-10f, 25f), m.Rng.Range(-30f, 30f), m.Rng.Range(-30f, 30f));

    /// <param name="Draw">Draws one piece, about a unit wide.</param>
    sealed record Goods(Action<MeshBuilder> Draw, Color Mound);
}
