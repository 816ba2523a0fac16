/*
 * Builds the walls, openings and floors of a building from the ground up. Storey and Drum draw one
 * level and return a pen on its top; House and Tower repeat them by putting that pen back into m.
 * Storey leaves its openings to Facade, which fills a flat wall with bays, while Drum sets its own
 * into a ten-sided wall. The front faces +Z, and the back gets no windows.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>Storeys and what is set into them. Whatever can be built upon gives back the pen on its top.</summary>
public static class Walls
{
    /// <summary>A square storey with windows, and a door if it is on the ground.</summary>
    public static MeshBuilder Storey(this MeshBuilder m, float width, float height, float depth, BuildingStyle style, bool door = false)
    {
        m.Block(width, height, depth, Paint.Shaded(style.Wall, 0.14f));
        m.Up(height - 0.14f).Block(width + 0.14f, 0.15f, depth + 0.14f, style.Trim);
        if (door)
            m.Block(width + 0.16f, 0.24f, depth + 0.16f, Paint.Shaded(Stone));
        m.At(0, 0, depth / 2).Facade(width, height, style, door);
        // Depth and width swap roles here: a side wall is as long as the storey is deep and stands
        // half its width from the middle.
        foreach (var side in m.BothSides)
            side.Turned(y: 90).At(0, 0, width / 2).Facade(depth, height, style, door: false);
        return m.Up(height);
    }

    /// <summary>One or more storeys, each jutting out a little over the last, under a gable roof. Gives the pen on the ridge.</summary>
    public static MeshBuilder House(this MeshBuilder m, float width, float depth, int floors, BuildingStyle style, float pitch = 0.55f)
    {
        // The size also grows after the last floor, so the roof takes 0.22 off again. Two floors
        // from a width of 2 are 2 and 2.22 wide, and the roof gets 2.22 while width stands at
        // 2.44.
        for (var floor = 0; floor < floors; floor++, width += 0.22f, depth += 0.22f)
            m = m.Storey(width, floor == 0 ? 1.45f : 1.2f, depth, style, door: floor == 0);
        return m.Gable(width - 0.22f, width * pitch, depth - 0.22f, style);
    }

    /// <summary>A round storey with windows, and a door if it is on the ground.</summary>
    public static MeshBuilder Drum(this MeshBuilder m, float bottom, float top, float height, BuildingStyle style, bool door = false)
    {
        m.Frustum(bottom, top, height, Paint.Rough(Paint.Shaded(style.Wall, 0.14f), 0.03f), 10);
        m.Up(height - 0.12f).Cylinder(top + 0.09f, 0.14f, style.Trim, 10);
        // Negative when the drum narrows, which tips windows and doors back with the wall: 1 to
        // 0.92 over a height of 1.3 gives about -3.5 degrees.
        var lean = float.RadiansToDegrees(MathF.Atan2(top - bottom, height));
        foreach (var bay in (int[])[-2, 0, 2])
        {
            // The wall has ten sides of 36 degrees, so the bays face -72, 0 and 72. The middle of
            // a side lies at about 0.95 of the radius to its corners, which puts the opening on
            // the surface.
            var wall = m.Turned(y: bay * 36).At(0, 0, bottom * 0.95f).Turned(x: lean);
            if (door && bay == 0)
                wall.Door();
            else
                wall.Up(height * 0.3f).Scaled(Math.Min(1, top + 0.2f)).Window(style);
            // Masonry also gets stones on the sides between and beside the openings, at -36, 36
            // and 108 degrees.
            if (style.Timber is null)
                m.Turned(y: bay * 36 + 36).At(0, 0, bottom * 0.95f).Turned(x: lean).Bricks(top * 0.5f, height, style.Wall, 3);
        }

        return m.Up(height);
    }

    /// <summary>A stack of round storeys that narrows as it rises.</summary>
    public static MeshBuilder Tower(this MeshBuilder m, float radius, int floors, BuildingStyle style, float storey = 1.3f,
        bool door = true)
    {
        // Each floor starts with the radius at which the one below ended, so the drums meet
        // without a ledge. The 0.92 in both lines must stay the same.
        for (var floor = 0; floor < floors; floor++, radius *= 0.92f)
            m = m.Drum(radius, radius * 0.92f, storey, style, door && floor == 0);
        return m;
    }

    /// <summary>A lit, arched window standing on the pen and facing +Z.</summary>
    public static MeshBuilder Window(this MeshBuilder m, BuildingStyle style)
    {
        // Frame, pane and bars are 0.12, 0.15 and 0.18 deep, so each stands in front of the one
        // before and is not hidden by it.
        m.Up(-0.06f).Extrude(Outline.Arch(0.52f, 0.7f), 0.12f, style.Trim.Darker(0.2f));
        m.Extrude(Outline.Arch(0.38f, 0.57f), 0.15f, Paint.Glowing(Paint.Fade(style.Glass, style.Glass.Lighter(0.55f))));
        m.Block(0.04f, 0.57f, 0.18f, style.Trim).Up(0.28f).Box(0.38f, 0.04f, 0.18f, style.Trim);
        m.Up(-0.12f).Block(0.62f, 0.09f, 0.28f, style.Trim);
        return m;
    }

    /// <summary>A round, lit window centred on the pen.</summary>
    public static MeshBuilder Porthole(this MeshBuilder m, float radius, Color frame, Color? glass = null)
    {
        // Both cylinders are laid along Z and start at the same back, so the longer glass stands
        // 0.03 out of the frame.
        m.Turned(90).Up(-0.1f).Cylinder(radius, 0.2f, frame).Cylinder(radius * 0.72f, 0.23f, Paint.Glowing(glass ?? Ember));
        return m;
    }

    public static MeshBuilder Door(this MeshBuilder m, Color? color = null)
    {
        var leaf = color ?? Leather;
        m.Extrude(Outline.Arch(0.92f, 1.18f), 0.22f, Paint.Shaded(LightStone))
            .Extrude(Outline.Arch(0.68f, 1.04f), 0.27f, Paint.Shaded(leaf));
        foreach (var side in m.BothSides)
            side.At(0.11f, 0).Block(0.025f, 0.98f, 0.29f, leaf.Darker(0.35f));
        m.At(0.22f, 0.48f, 0.16f).Blob(0.06f, Gold, 0, 0);
        m.At(0, 0, 0.25f).Block(1, 0.1f, 0.5f, Stone);
        return m;
    }

    /// <summary>A few stones that stand proud of a wall.</summary>
    public static void Bricks(this MeshBuilder m, float width, float height, Color wall, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The height goes up in even steps and only the place along the wall is random, so the
            // stones spread over the whole wall. Five on a height of 1.2 sit at 0.1, 0.3, 0.5, 0.7
            // and 0.9.
            m.At(m.Rng.Range(-0.35f, 0.35f) * width, (i + 0.5f) / count * (height - 0.2f))
                .Box(m.Rng.Range(0.22f, 0.36f), 0.15f, 0.07f, i % 2 == 0 ? wall.Darker(0.16f) : wall.Lighter(0.25f));
        }
    }

    /// <summary>A round, railed floor.</summary>
    public static MeshBuilder Balcony(this MeshBuilder m, float radius, Color floor, Color rail)
    {
        m.Frustum(radius * 0.8f, radius, 0.18f, Paint.Shaded(floor), 10).Up(0.6f).Torus(radius * 0.94f, 0.05f, rail, 10, 3);
        // The posts start 0.03 inside the floor and end at 0.63, just through the rail at 0.6.
        foreach (var post in m.Around(10, radius * 0.94f, 18))
            post.Up(0.15f).Block(0.08f, 0.48f, 0.08f, rail);
        return m.Up(0.18f);
    }

    /// <summary>A floor of planks on four braced legs.</summary>
    public static MeshBuilder Stilts(this MeshBuilder m, float width, float height, Color wood)
    {
        // The feet stand wider than the heads, so the legs splay outwards. Each quarter turn draws
        // one leg and the crossed braces of one face.
        float foot = width * 0.48f, head = width * 0.38f;
        foreach (var side in m.Around(4))
        {
            side.Rod(new(foot, 0, foot), new(head, height, head), 0.12f, Paint.Shaded(wood), sides: 5);
            side.Rod(new(-foot, height * 0.12f, foot), new(head, height * 0.9f, head), 0.06f, wood.Darker(0.2f), sides: 4);
            side.Rod(new(foot, height * 0.12f, foot), new(-head, height * 0.9f, head), 0.06f, wood.Darker(0.2f), sides: 4);
        }

        // Planks returns a pen on top of the boards, 0.12 above the given height.
        return m.Up(height).Planks(width, width, wood.Lighter(0.15f));
    }

    public static MeshBuilder Planks(this MeshBuilder m, float width, float depth, Color wood)
    {
        // Rounding up keeps each plank's share of the depth to 0.42 or less. A depth of 2 gives 5
        // planks spaced 0.4 apart, each 0.368 deep, which leaves narrow gaps.
        var count = (int)MathF.Ceiling(depth / 0.42f);
        for (var i = 0; i < count; i++)
        {
            m.At(m.Rng.Range(-0.05f, 0.05f), 0, ((i + 0.5f) / count - 0.5f) * depth)
                .Block(width, 0.12f, depth / count * 0.92f, wood.Darker(m.Rng.Range(0, 0.16f)));
        }

        return m.Up(0.12f);
    }

    static void Facade(this MeshBuilder m, float width, float height, BuildingStyle style, bool door)
    {
        // A width of 2.2 gives two bays of 1.1. A wall narrower than 0.95 still gets one, so there
        // is room for a door.
        var bays = Math.Max(1, (int)(width / 0.95f));
        var bay = width / bays;
        for (var i = 0; i < bays; i++)
        {
            var wall = m.At((i + 0.5f) * bay - width / 2, 0);
            // With an even number of bays the door stands left of the middle: bay 1 of 0 to 3.
            if (door && i == (bays - 1) / 2)
                wall.Door();
            else
                wall.Up(height - 0.92f).Window(style);
        }

        if (style.Timber is not { } timber)
        {
            m.Bricks(width * 1.15f, height, style.Wall, 5);
            return;
        }

        // One more beam than bays, so that both corners are framed as well as each division
        // between bays.
        for (var i = 0; i <= bays; i++)
            m.At(i * bay - width / 2, 0).Block(0.13f, height, 0.12f, timber);
    }
}
