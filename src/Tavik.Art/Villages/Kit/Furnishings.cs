/*
 * Adds small props at the place and turn of the pen, which is the MeshBuilder handed in. Moves
 * such as At, Up and Turned give another pen and leave m where it was, so a method can start again
 * from m for its next piece. Keg, Cargo and Posts return a pen on their top, ready for stacking.
 * Larger pieces use smaller ones, as Stall does with Awning and Scaffold with Ladder, while smoke,
 * fire and the swing of the bell come from MovingParts.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>The small things that hang on a building or stand about it.</summary>
public static class Furnishings
{
    static readonly Color[] Festive = [Red, Yellow, Palette.Sky, White, Green];

    public static void Chimney(this MeshBuilder m, float height, Color? smoke = null)
    {
        m.Block(0.5f, height, 0.5f, Paint.Shaded(Stone), taper: 0.85f).Up(height).Block(0.58f, 0.16f, 0.58f, DarkStone);
        m.Up(height + 0.16f).Block(0.32f, 0.02f, 0.32f, Ink).Smoke(smoke);
    }

    /// <summary>A striped canopy that slopes out from a wall.</summary>
    public static void Awning(this MeshBuilder m, float width, float reach, Color color)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes get the canopy's
        // colour. A width of 1.6 gives 5 stripes, and one below 0.32 still gives 1.
        var stripes = (int)(width / 0.32f) | 1;
        for (var i = 0; i < stripes; i++)
        {
            var stripe = m.At(((i + 0.5f) / stripes - 0.5f) * width, 0).Turned(x: 22);
            var paint = i % 2 == 0 ? color : White;
            stripe.At(0, 0, reach / 2).Box(width / stripes, 0.06f, reach, paint);
            // Turning back by the same 22 degrees makes the front flap hang straight down from the
            // sloping stripe.
            stripe.At(0, -0.08f, reach).Turned(x: -22).Box(width / stripes, 0.2f, 0.05f, paint);
        }
    }

    /// <summary>A market table under a canopy, heaped with round wares.</summary>
    public static void Stall(this MeshBuilder m, Color canopy, Color wares)
    {
        m.Block(1.4f, 0.5f, 0.7f, Paint.Shaded(Wood)).At(0, 1.55f, -0.45f).Awning(1.6f, 0.95f, canopy);
        foreach (var side in m.BothSides)
            side.At(0.68f, 0, -0.3f).Block(0.09f, 1.5f, 0.09f, DarkWood);
        // The five wares run from x -0.52 to 0.52, and every second one sits 0.2 further forward.
        for (var i = 0; i < 5; i++)
            m.At(i * 0.26f - 0.52f, 0.6f, i % 2 * 0.2f).Blob(0.16f, Paint.Rough(wares), 0.1f, 0);
    }

    /// <summary>A cloth that hangs down from the pen.</summary>
    public static void Banner(this MeshBuilder m, Color color)
    {
        // The middle of the lower edge stops at -0.8 while its corners reach -1, which cuts the
        // notch in the cloth.
        m.Extrude([(-0.26f, 0), (-0.26f, -1), (0, -0.8f), (0.26f, -1), (0.26f, 0)], 0.08f, Paint.Shaded(color, 0.14f));
        m.Box(0.68f, 0.08f, 0.14f, Gold).Up(-0.4f).Extrude(Outline.Star(0.17f, 0.08f), 0.12f, Gold);
    }

    public static void Bunting(this MeshBuilder m, Vector3 from, Vector3 to)
    {
        // A span of 3.8 gives 10 flags. Ends closer than 0.36 give none, and then Along, which
        // divides by the count, is not called.
        var count = (int)(Vector3.Distance(from, to) / 0.36f);
        for (var i = 0; i < count; i++)
        {
            Vector3 left = Along(i), right = Along(i + 1);
            m.Sheet([left, (left + right) / 2 - new Vector3(0, 0.36f, 0), right], Paint.Glowing(Festive[i % Festive.Length], 0.35f));
        }

        // Taking i as a float keeps the division from being cut to a whole number. Neighbouring
        // flags ask for the same point, so they touch.
        Vector3 Along(float i) => Vector3.Lerp(from, to, i / count) - new Vector3(0, 0.35f * Ease.Arc(i / count), 0);
    }

    public static void Lamp(this MeshBuilder m, Color? light = null)
    {
        m.Block(0.24f, 0.32f, 0.24f, Paint.Glowing(light ?? Ember), taper: 1.25f).Up(0.32f).Cone(0.3f, 0.2f, Iron, 4);
    }

    public static void LampPost(this MeshBuilder m, Color? light = null) =>
        m.Frustum(0.16f, 0.08f, 0.25f, Iron, 6).Cylinder(0.055f, 1.35f, Iron, 5).Up(1.35f).Lamp(light);

    /// <summary>
    /// The height must be above 0.4, or the stem's upper end at height - 0.25 falls below its lower
    /// end at 0.15.
    /// </summary>
    public static void Brazier(this MeshBuilder m, float height = 0.8f) =>
        m.Lathe([(0.26f, 0), (0.12f, 0.15f), (0.12f, height - 0.25f), (0.36f, height)], Paint.Shaded(Iron), 6).Up(height).Scaled(0.7f)
            .Fire();

    public static void BrazierPair(this MeshBuilder m, float apart)
    {
        m.At(-apart / 2, 0).Brazier(1.1f);
        m.At(apart / 2, 0).Brazier(1.1f);
    }

    public static MeshBuilder Keg(this MeshBuilder m, Color? wood = null)
    {
        var stave = wood ?? Wood;
        m.Striped([(0.27f, 0), (0.34f, 0.22f), (0.34f, 0.48f), (0.27f, 0.7f)], stave, stave.Darker(0.1f), 10);
        // Striped leaves its ends open, so this cylinder closes the keg, 0.02 below the rim.
        m.Cylinder(0.265f, 0.68f, stave.Lighter(0.25f), 10);
        // The hoops start at 0.17 and 0.48, and their radius of 0.35 clears the belly's 0.34.
        m.Up(0.17f).Cylinder(0.35f, 0.05f, Iron, 10).Up(0.31f).Cylinder(0.35f, 0.05f, Iron, 10);
        return m.Up(0.7f);
    }

    public static MeshBuilder Cargo(this MeshBuilder m)
    {
        m.Block(0.56f, 0.56f, 0.56f, LightWood).Block(0.62f, 0.1f, 0.62f, Wood).Up(0.5f).Block(0.62f, 0.1f, 0.62f, Wood);
        // The brace is 0.6 deep against the crate's 0.56, so this one piece shows on both front
        // and back.
        m.Up(0.3f).Turned(z: 45).Box(0.66f, 0.09f, 0.6f, Wood);
        return m.Up(0.6f);
    }

    /// <summary>A ladder that leans back by a quarter of its height.</summary>
    public static void Ladder(this MeshBuilder m, float height)
    {
        // The tangent of 14 degrees is about 0.25, which gives the lean of a quarter.
        var leaning = m.Turned(x: -14);
        foreach (var side in leaning.BothSides)
            side.At(0.22f, 0).Block(0.07f, height, 0.07f, LightWood);
        // Rungs stop short of the top: a height of 1.5 gets five, from 0.25 to 1.45.
        for (var y = 0.25f; y < height; y += 0.3f)
            leaning.Up(y).Box(0.44f, 0.06f, 0.06f, LightWood);
    }

    /// <summary>Steps that climb away from +Z.</summary>
    public static void Stairs(this MeshBuilder m, float width, float height, float run, Color color)
    {
        // A height of 1 gives 4 steps of 0.25. Each block stands on the ground and grows by one
        // step, so there are no gaps beneath and the last one reaches the full height.
        var count = Math.Max(2, (int)(height / 0.22f));
        for (var i = 0; i < count; i++)
            m.At(0, 0, -run * (i + 0.5f) / count).Block(width, height * (i + 1) / count, run / count, color.Darker(i % 2 * 0.07f));
    }

    public static void FlowerBed(this MeshBuilder m, Color bloom)
    {
        m.Block(0.95f, 0.24f, 0.36f, Wood);
        for (var i = -1; i <= 1; i++)
            m.At(i * 0.3f, 0.32f).Blob(0.2f, Green, 0.15f, 0).At(0, 0.16f, 0.07f).Blob(0.12f, Paint.Glowing(bloom, 0.3f), 0, 0);
    }

    /// <summary>A spoked wheel that faces +Z.</summary>
    public static void Cartwheel(this MeshBuilder m, float radius, Color color, float paddles = 0)
    {
        // Tipping the pen lays its upward axis along Z, so the rim, hub and spokes can be built as
        // if the wheel lay flat.
        var flat = m.Turned(90);
        flat.Torus(radius, radius * 0.09f, color, 12, 4).Up(-0.15f).Cylinder(radius * 0.2f, 0.3f, Iron);
        foreach (var spoke in flat.Around(8))
        {
            spoke.At(0, 0, radius / 2).Box(0.09f, 0.09f, radius, color.Darker(0.15f));
            // Paddles is the breadth of the boards along the axle; 0 gives a plain wheel.
            if (paddles > 0)
                spoke.At(0, 0, radius).Box(0.09f, paddles, radius * 0.42f, color.Lighter(0.2f));
        }
    }

    public static void Shard(this MeshBuilder m, float radius, float height, Color color) => m.Lathe(
        [(radius * 0.6f, 0), (radius, height * 0.7f), (0, height)], Paint.Glowing(Paint.Rough(Paint.Shaded(color), 0.1f), 0.45f), 5);

    /// <summary>
    /// The bell is drawn 0.7 below the pen because the swing turns about the pen, which puts the
    /// pivot just above the crown.
    /// </summary>
    public static void Bell(this MeshBuilder m) => m.Rocking(new(0, 0, 22), 1.8f, bell => bell.Up(-0.7f)
        .Lathe([(0.42f, 0), (0.3f, 0.16f), (0.24f, 0.5f), (0.08f, 0.68f)], Paint.Glowing(Paint.Shaded(Gold), 0.3f))
        .Blob(0.1f, DarkGold, 0, 0));

    /// <summary>Four posts that carry a roof. Gives the pen on their top.</summary>
    public static MeshBuilder Posts(this MeshBuilder m, float width, float height, Color color)
    {
        // The corners of a square lie 0.707 of its width from the centre, at 45 degrees: a width
        // of 2 puts the posts at 1 and -1 on both axes.
        foreach (var post in m.Around(4, width * 0.707f, 45))
            post.Cylinder(0.1f, height, color, 5);
        return m.Up(height);
    }

    public static void Scaffold(this MeshBuilder m, float width, float height)
    {
        foreach (var side in m.Around(4))
        {
            side.At(width / 2, 0, width / 2).Cylinder(0.09f, height + 0.4f, LightWood, 5);
            // The two rods make a zigzag, from the low left to half height on the right and back
            // to the top left.
            side.Rod(new(-width / 2, 0.1f, width / 2), new(width / 2, height / 2, width / 2), 0.06f, Wood, sides: 4);
            side.Rod(new(width / 2, height / 2, width / 2), new(-width / 2, height, width / 2), 0.06f, Wood, sides: 4);
            foreach (var level in (float[])[height / 2, height])
                side.At(0, level, width / 2).Box(width + 0.5f, 0.1f, 0.45f, Paint.Rough(LightWood));
        }

        m.At(-width / 4, 0, width / 2 + 0.75f).Ladder(height * 0.65f);
    }
}
