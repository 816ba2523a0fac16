/*
 * Builds headgear out of simple solids. The methods that take colours draw nothing themselves:
 * they return an action that draws when it is given a builder placed at the skull's middle, while
 * Toque and MinersLamp draw at once. Most start from Brow, which supplies the shared seat and
 * tilt; Crown and Hood place themselves from the skull directly. Several parts are measured from
 * one kept builder, so a scale or turn on it carries over to whatever is added through it.
 */
namespace Tavik.Art;

/// <summary>Headgear, drawn about the middle of the biped's skull.</summary>
static class Hats
{
    public static Action<MeshBuilder> Crown(Color gem, float radius = 0.26f, float height = 0.33f) => head =>
    {
        // The scale comes after the lift, so a larger radius enlarges the points and gem too but
        // leaves the crown's height on the head to the height parameter.
        var m = head.At(0, height, -0.02f).Turned(-6, 0, -7).Scaled(radius / 0.26f)
            .Frustum(0.25f, 0.28f, 0.14f, Paint.Shaded(Palette.Gold, 0.15f), 10);
        m.Ring(5, 0.22f, point => point.Up(0.1f).Turned(12).Scaled(1, 1, 0.5f).Cone(0.13f, 0.24f, Palette.Gold, 4));
        m.At(0, 0.08f, 0.27f).Gem(0.06f, gem);
    };

    public static Action<MeshBuilder> Helmet(Color metal, Color? horns = null, Color? crest = null) => head =>
    {
        // The squash stays on m and flattens the horns and crest as well: a horn tip at 0.75 ends
        // up at 0.6 above the brow.
        var m = Brow(head).Scaled(1, 0.8f, 0.96f).Dome(0.48f, Paint.Shaded(metal), 12).Band(0.02f, 0.48f, 0.055f, metal.Darker(0.25f));
        if (horns is { } horn)
            m.Mirror(side => side.Horn(0.11f, Paint.Shaded(horn), new(0.36f, 0.2f, 0), new(0.62f, 0.32f, 0.04f), new(0.64f, 0.75f, 0.1f)));
        // The feathers are rooted at 0.42, inside the dome of 0.48, so no gap shows beneath them.
        if (crest is { } plume)
            m.Up(0.42f).Each([10, -25, -60], (feather, pitch) => feather.Turned(pitch).Petal(0.1f, 0.5f, plume, 1));
    };

    public static Action<MeshBuilder> Pointed(Color felt, Color band, float brim = 0.68f) => head =>
    {
        // Keep brim above 0.45: the second ring is 0.8 of it and has to stay outside the third, at
        // 0.36. The default gives 0.68, 0.54, 0.36.
        var m = Brow(head).Up(0.05f).Turned(-6).Lathe([(brim, 0), (brim * 0.8f, 0.06f), (0.36f, 0.09f)], felt, 14);
        m.Tube([new(0, 0.04f, 0), new(0, 0.4f, -0.02f), new(0.1f, 0.7f, -0.08f), new(0.38f, 0.76f, -0.12f)], 0.41f,
            Paint.Shaded(felt, 0.15f), 0.02f, 10, 2);
        // The band's foot, at 0.415, is just wider than the 0.41 tube, so it shows outside the
        // felt.
        m.Up(0.08f).Frustum(0.415f, 0.36f, 0.12f, band, 10).At(0, 0.08f, 0.39f).Turned(-15)
            .Extrude(Outline.Star(0.13f, 0.065f), 0.05f, Palette.Gold);
    };

    public static Action<MeshBuilder> Hood(Color cloth) => m =>
    {
        m.Oval(0, 0.04f, -0.13f, 0.55f, 0.52f, 0.46f, cloth)
            .Horn(0.26f, cloth, new(0, 0.3f, -0.16f), new(0, 0.6f, -0.3f), new(0.08f, 0.62f, -0.66f));
        // The turn stands the flat ring up round the face, after which its own y runs front to
        // back. The 1.7 therefore deepens the rim and the 0.93 lowers it.
        m.At(0, 0.01f, 0.2f).Turned(95).Scaled(1, 1.7f, 0.93f).Torus(0.45f, 0.07f, cloth.Lighter(0.15f), 14, 4);
    };

    public static Action<MeshBuilder> Bandana(Color cloth) => head => Brow(head).Scaled(1, 0.68f, 0.95f).Dome(0.47f, cloth, 12)
        .Band(0.02f, 0.46f, 0.05f, cloth.Lighter(0.25f))
        .At(0.4f, 0.12f, -0.2f).Each([-50, -100], (knot, roll) => knot.Turned(z: roll).Petal(0.11f, 0.34f, cloth));

    public static Action<MeshBuilder> Beanie(Color wool) => head => Brow(head).Scaled(1, 0.9f, 0.96f).Dome(0.46f, Paint.Shaded(wool), 12)
        .Band(0.03f, 0.45f, 0.09f, Palette.Snow).Ball(0, 0.55f, 0, 0.14f, Palette.Snow);

    public static Action<MeshBuilder> Bicorne(Color felt) => head =>
    {
        var m = Brow(head).Scaled(1, 0.7f, 0.95f).Dome(0.45f, felt, 10);
        var front = Outline.Symmetric((0, 0), (0.45f, -0.04f), (0.74f, 0.16f), (0.44f, 0.3f), (0.26f, 0.62f), (0, 0.72f));
        // The gold plate is kept as the base for the felt one, which inherits its tilt.
        var face = m.At(0, 0.02f, 0.36f).Turned(-14).Extrude(front, 0.08f, Palette.Gold);
        // At 0.88 of the size and about twice the thickness, the felt covers the gold's middle and
        // leaves a rim. The 0.03 lift makes up for the lower edge not shrinking with the rest.
        face.Up(0.03f).Scaled(0.88f).Extrude(front, 0.17f, felt, 0.02f).At(0, 0.33f, 0.09f).Scaled(1, 1.4f, 1)
            .Extrude(Outline.Star(0.12f, 0.06f), 0.03f, Palette.Cream);
    };

    public static Action<MeshBuilder> Brimmed(Color straw, Color band) => head => Brow(head).Up(0.06f).Turned(-6)
        .Lathe([(0.68f, -0.02f), (0.55f, 0.04f), (0.38f, 0.08f), (0.35f, 0.26f), (0.2f, 0.33f)], Paint.Shaded(straw, 0.12f), 12)
        .Band(0.12f, 0.37f, 0.045f, band);

    public static Action<MeshBuilder> Cap(Color cloth, Color feather) => head =>
    {
        var m = Brow(head).Turned(z: -8).Oval(0, 0.15f, 0, 0.5f, 0.2f, 0.48f, cloth)
            .Oval(0, 0.06f, 0.38f, 0.3f, 0.04f, 0.22f, cloth.Darker(0.2f));
        m.At(0.36f, 0.2f, 0.1f).Turned(-20, 0, -28).Petal(0.09f, 0.55f, feather);
    };

    /// <summary>
    /// The remainder by 56 is zero for -56, 0 and 56, so those feathers take the first colour and
    /// the two at 28 degrees the second. Length falls from 0.68 in the middle to 0.57 at the ends.
    /// </summary>
    public static Action<MeshBuilder> Feathers(Color first, Color second) => head =>
        Brow(head).Band(0.03f, 0.43f, 0.06f, Palette.Gold, 0.95f)
        .At(0, 0.02f, 0.2f).Each([-56, -28, 0, 28, 56], (fan, roll) =>
            fan.Turned(-8, 0, roll).Up(0.16f)
                .Petal(0.13f, 0.68f - Math.Abs(roll) * 0.002f, Paint.Fade(Palette.Cream, roll % 56 == 0 ? first : second)));

    /// <summary>
    /// Flowers at -80, 0 and 80 degrees take the first colour and those at 40 the second; only the
    /// front one is enlarged.
    /// </summary>
    public static Action<MeshBuilder> Garland(Color first, Color second) => head =>
        Brow(head).Up(0.08f).Band(0, 0.43f, 0.05f, Palette.Green)
        .Each([-80, -40, 0, 40, 80], (wreath, yaw) =>
            Anatomy.Flower(wreath.Turned(y: yaw).At(0, 0.03f, 0.44f).Turned(62), yaw % 80 == 0 ? first : second, yaw == 0 ? 0.22f : 0.16f));

    /// <summary>
    /// Puffs of radius 0.23 on a ring of 0.22 overlap one another and the middle, closing the top.
    /// </summary>
    public static void Toque(MeshBuilder head) => Brow(head).Up(0.08f).Cylinder(0.36f, 0.24f, Palette.Snow, 10)
        .Up(0.36f).Ring(5, 0.22f, puff => puff.Ball(0, 0, 0, 0.23f, Palette.White));

    public static void MinersLamp(MeshBuilder head) => head.Add(Helmet(Palette.Yellow)).At(0, 0.4f, 0.3f).Turned(70)
        .Cylinder(0.12f, 0.12f, Palette.Iron).Oval(0, 0.12f, 0, 0.09f, 0.04f, 0.09f, Paint.Glowing(Palette.Cream));

    /// <summary>Where a hat sits: tipped back, so that it never hides the eyes from a camera above.</summary>
    static MeshBuilder Brow(MeshBuilder head) => head.At(0, 0.17f, -0.04f).Turned(-13);
}
