/*
 * Builds three kinds of spider from one set of joints. Spider lays out the body, head and eight
 * legs and adds an empty tail joint; Small and Venomous fill that tail and add a face and an
 * attack, and Queen crowns a Venomous one. Face supplies the settings they share, which each
 * caller then overrides in part.
 */
namespace Tavik.Art;

/// <summary>Fuzzy little spiders, and their venomous elders.</summary>
static class Spiders
{
    static readonly Skull Skull = new(0.58f, 0.22f, 0.46f, 0.39f, 0.4f);

    public static Blueprint Small(Color fur, Color socks) => Spider(fur, socks, 1.2f, 0.75f)
        .On(Joints.Tail, m => m.Oval(0, 0.68f, -0.36f, 0.36f, 0.34f, 0.38f, fur).At(0, 0.68f, -0.38f).Turned(90)
            .Band(0, 0.34f, 0.045f, socks))
        .On(Joints.Head, m => m.At(0, 0.92f, 0.2f).Add(top => Anatomy.Ruff(top, 3, 0.02f, 0.28f, 28, socks)))
        .Looking(Face(socks, 0.3f) with { Eyes = EyeStyle.Bead, EyeSize = 0.115f, EyeGap = 0.18f })
        .Fighting(Sorcery.Webs(socks));

    public static Blueprint Venomous(Color shell, Color venom) => Spider(shell, venom, 1.75f, 1.15f)
        .On(Joints.Tail, m =>
        {
            // The sac is centred on zero because the builder has already been moved and tilted to
            // the abdomen. The markings use the same skull, so they lie on its surface.
            var sac = new Skull(0, 0, 0.62f, 0.6f, 0.66f);
            var abdomen = m.At(0, 1.02f, -0.55f).Turned(-25).Oval(sac, shell);
            abdomen.Marking(sac, 0, 0.12f, 0.13f, 0.19f, Paint.Glowing(venom))
                .Mirror(side => side.Marking(sac, 0.32f, 0.02f, 0.09f, 0.11f, Paint.Glowing(venom)));
            // Spikes start at 0.55, a little inside the sac's height of 0.6, so their bases stay
            // buried.
            abdomen.Each([-65, -32, 0, 32, 65], (spike, roll) => spike.Turned(12, 0, roll).Up(0.55f)
                .Cone(0.1f, 0.3f, Paint.Fade(shell, venom), 5));
        })
        .Part(Joints.Jaw, Joints.Head, new(0, 0.45f, 0.45f), m => m.Mirror(side =>
            side.Horn(0.085f, Paint.Fade(venom, Palette.Bone), new(0.24f, 0.42f, 0.48f), new(0.27f, 0.3f, 0.68f),
                new(0.12f, 0.14f, 0.76f))))
        .Looking(Face(venom.Darker(0.15f), 0.8f) with { Mouth = MouthStyle.Grin })
        .Fighting(Sorcery.Venom(venom));

    public static Blueprint Queen() => Venomous(Color.Hex(0xB53FC4), Palette.Venom)
        .On(Joints.Head, m => m.At(Skull.Centre).Add(Hats.Crown(Palette.Red, 0.22f)));

    static FaceDesign Face(Color iris, float scowl) => new(Skull)
    {
        Iris = iris,
        Scowl = scowl,
        EyeSize = 0.115f,
        EyeGap = 0.165f,
        EyeHeight = 0.02f,
        Mouth = MouthStyle.Fangs,
        MouthWidth = 0.13f,
    };

    /// <summary>
    /// Longer legs widen the girth: 0.75 gives 0.45 + 0.3 = 0.75, and 1.15 gives 0.91. The arm pair
    /// serves as the front legs, one a side and 0.85 as long, and the leg pair carries three a
    /// side.
    /// </summary>
    static Blueprint Spider(Color shell, Color tips, float height, float legs) =>
        new Blueprint(EnemyMoves.Crawler, height) { Girth = 0.45f + legs * 0.4f }
            .Part(Joints.Body, Joints.Hips, new(0, 0.5f, 0))
            .Part(Joints.Tail, Joints.Body, new(0, 0.55f, -0.1f))
            .Part(Joints.Head, Joints.Body, new(0, 0.5f, 0.1f), m => m.Oval(Skull, shell).Mirror(side => side
                .Ball(0.1f, 0.83f, 0.5f, 0.045f, Paint.Glowing(tips, 0.7f)).Ball(0.25f, 0.8f, 0.45f, 0.036f, Paint.Glowing(tips, 0.7f))))
            .Pair(Joints.Arm, Joints.Body, new(0.25f, 0.45f, 0.25f), m =>
                DrawLeg(m.At(0.25f, 0, 0.25f).Turned(y: -42), shell, tips, legs * 0.85f))
            .Pair(Joints.Leg, Joints.Hips, new(0.25f, 0.45f, 0), m => m.At(0.25f, 0)
                .Each([-16, 16, 48], (hip, yaw) => DrawLeg(hip.Turned(y: yaw), shell, tips, legs)));

    static void DrawLeg(MeshBuilder m, Color shell, Color tips, float length)
    {
        // The knee rises with length from a base of 0.3: a length of 0.75 puts it at (0.435,
        // 0.66). The foot ends at height 0, so the builder must come in at ground level.
        var knee = new Vector3(0.58f * length, 0.3f + 0.48f * length, 0);
        m.Rod(new(0, 0.42f, 0), knee, 0.06f, shell.Darker(0.2f), 0.07f, 5).Ball(knee.X, knee.Y, 0, 0.09f, tips)
            .Horn(0.085f, Paint.Fade(tips, shell.Darker(0.2f)), knee, new(0.84f * length, knee.Y * 0.55f, 0), new(0.88f * length, 0, 0));
    }
}
