/*
 * Makes dwellings as props, from the same moved pens as the smaller roadside things. Door and
 * Window draw into a pen that the caller has already put on a wall: a door stands on the pen's
 * origin, a window is centred on it, and both face +Z. Scaling or turning that pen fits them to
 * other walls. The glowing parts are painted with Paint.Glowing.
 */
namespace Tavik.Art;

/// <summary>Wayside dwellings, and the doors and windows that larger buildings share.</summary>
public static class Houses
{
    public static Prop Cottage(Paint roof, Paint? walls = null) => new(1.45f, 2.7f, m =>
    {
        var plaster = Paint.Glowing(walls ?? Palette.Plaster, 0.12f);
        m.Block(2.05f, 0.25f, 2.05f, Palette.Stone).Block(1.9f, 1.35f, 1.9f, plaster);
        m.Up(1.35f).GableRoof(1.9f, 1.1f, 1.9f, roof, plaster, 0.28f);
        // Each of the four walls brings one corner post and one beam. The move of -0.92 returns to
        // the middle of the wall, and 1.33 puts the beam just under the wall's top at 1.35.
        foreach (var side in m.Around(4, 0.95f))
            side.At(0.92f, 0).Block(0.15f, 1.35f, 0.12f, Palette.DarkWood).At(-0.92f, 1.33f).Box(1.9f, 0.12f, 0.1f, Palette.DarkWood);
        Door(m.At(-0.35f, 0.1f, 0.99f));
        Window(m.At(0.45f, 0.8f, 0.95f));
        Window(m.At(0, 1.75f, 0.95f).Scaled(0.75f));
        // Windows face +Z, so the pen is turned by 90 degrees to look out of the side wall.
        foreach (var side in m.BothSides)
            Window(side.At(0.95f, 0.8f).Turned(y: 90));
        m.At(0.55f, 1.7f, -0.4f).Block(0.34f, 1, 0.34f, Palette.Stone).Up(1).Block(0.44f, 0.12f, 0.44f, Palette.DarkStone);
    })
    { HasFront = true };

    /// <summary>A round thatched hut on stilts.</summary>
    public static Prop Hut(Paint thatch, Paint walls) => new(1.45f, 3.2f, m =>
    {
        foreach (var leg in m.Around(4, 0.9f, 45))
            leg.Cylinder(0.1f, 0.6f, Palette.DarkWood, 5);
        var floor = m.Up(0.55f).Cylinder(1.3f, 0.12f, Palette.Wood, 10).Cylinder(0.95f, 1.35f, Paint.Rough(walls, 0.1f), 10);
        // Each cone starts 0.4 higher and is 0.4 narrower than the last, so the thatch lies in
        // three overlapping layers.
        for (var i = 0; i < 3; i++)
            floor.Up(1.25f + i * 0.4f).Spun().Cone(1.45f - i * 0.4f, 0.95f - i * 0.1f, Paint.Rough(Paint.Shaded(thatch, 0.12f)), 10);
        floor.At(0, 0.12f, 0.92f).Extrude(Outline.Arch(0.55f, 0.9f), 0.06f, Paint.Glowing(Paint.Fade(Palette.Flame, Palette.Ember)));
        for (var i = 0; i < 2; i++)
            m.At(0, 0.42f - i * 0.22f, 1.35f + i * 0.22f).Box(0.7f, 0.07f, 0.26f, Palette.LightWood);
    })
    { HasFront = true };

    public static Prop Tent(Paint hide, Paint band) => new(1.25f, 2.8f, m =>
    {
        // At heights 0.5 and 0.8 the cone is about 0.98 and 0.82 wide, so a band of 1 and 0.84
        // lies just outside the hide. Change them together.
        m.Cone(1.25f, 2.3f, Paint.Rough(hide), 7).Up(0.5f).Lathe([(1, 0), (0.84f, 0.3f)], band, 7, capped: false);
        foreach (var pole in m.Up(2).Around(4))
            pole.Turned(24).Cylinder(0.04f, 0.8f, Palette.DarkWood, 4);
        m.At(0, 0, 1.15f).Turned(-26).Extrude([(-0.38f, 0), (0.38f, 0), (0, 1.2f)], 0.06f, Palette.Ink);
    })
    { HasFront = true };

    public static Prop Igloo() => new(1.4f, 1.4f, m =>
    {
        var ice = Paint.Rough(Paint.Glowing(Paint.Fade(0xA9D6FA, Palette.White), 0.2f));
        // The porch is 0.9 deep around z 1.2, so its front is at 1.65, exactly where the glowing
        // opening is put.
        m.Dome(1.3f, ice, 12).At(0, 0, 1.2f).Extrude(Outline.Arch(1, 0.9f), 0.9f, ice, 0.06f);
        m.At(0, 0, 1.65f).Extrude(Outline.Arch(0.6f, 0.66f), 0.04f, Paint.Glowing(Paint.Fade(Palette.Flame, Palette.Ember)));
    })
    { HasFront = true };

    public static Prop Toadstool(Paint cap) => new(1.7f, 3.7f, m =>
    {
        m.Lathe([(0.9f, 0), (1.02f, 0.6f), (0.72f, 2.1f)], Paint.Glowing(Paint.Shaded(Palette.Cream, 0.15f), 0.25f), 10);
        Plants.Mushroom(cap).Draw(m.Scaled(3.3f));
        Door(m.At(0, 0, 0.98f));
        foreach (var side in m.BothSides)
            Window(side.Turned(y: 44).At(0, 1.15f, 0.88f).Scaled(0.8f));
        m.At(0.8f, 2.8f).Cylinder(0.15f, 0.8f, Palette.Stone, 5).Up(0.8f).Cone(0.26f, 0.25f, Palette.Iron, 5);
    })
    { HasFront = true };

    public static void Door(MeshBuilder m)
    {
        // The inner leaf is narrower but thicker than the frame, so it shows in front of it.
        m.Extrude(Outline.Arch(0.66f, 0.98f), 0.08f, Palette.DarkWood).Extrude(Outline.Arch(0.5f, 0.9f), 0.12f, Palette.Wood);
        m.At(0.14f, 0.42f, 0.07f).Sphere(0.045f, Palette.Gold, 4);
    }

    /// <summary>
    /// Each layer is deeper than the one behind, 0.06, 0.08 and then 0.1, so pane and bars stand
    /// out in turn. Without a light the pane is ember coloured.
    /// </summary>
    public static void Window(MeshBuilder m, Color? light = null) =>
        m.Box(0.48f, 0.52f, 0.06f, Palette.DarkWood).Box(0.36f, 0.4f, 0.08f, Paint.Glowing(light ?? Palette.Ember))
            .Box(0.04f, 0.42f, 0.1f, Palette.DarkWood).Box(0.38f, 0.04f, 0.1f, Palette.DarkWood);
}
