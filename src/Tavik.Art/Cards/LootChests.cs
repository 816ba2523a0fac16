namespace Tavik.Art;

/// <summary>The card boxes. One rattles when shown, bursts open at <see cref="OpensAt"/> and hiccups on the trigger "Give".</summary>
public static class LootChests
{
    public const float OpensAt = 1.12f;

    const float Rim = 0.86f;
    const float HalfDepth = 0.55f;
    const float Ajar = -104;

    static readonly Dictionary<string, Style> Styles = new()
    {
        ["store_crate_01"] = new(Palette.Blue, Palette.Gold, Palette.Red, Finery: 0),
        ["store_crate_02"] = new(Palette.Violet, Palette.Gold, Palette.Sky, Finery: 2),
        ["store_crate_03"] = new(Palette.Red, Palette.Gold, Palette.Lime, Finery: 1),
        ["store_crate_04"] = new(Palette.Navy, Palette.Ice, Palette.Pink, Finery: 2),
    };

    static readonly Dictionary<string, Sprite> Pictures =
        Styles.ToDictionary(pair => pair.Key, Sprite (pair) => new ModelSprite(() => Model(pair.Value)) { Outline = 6 });

    static readonly Func<Style, Mesh> Box = Meshes.Keyed<Style>(DrawBox);
    static readonly Func<Style, Mesh> Lid = Meshes.Keyed<Style>(DrawLid);

    static readonly AnimatorGraph Motions = new AnimatorGraph("Open", Clip.Loop(2.4f)
            .Drive("Lid", t => new Pose { Turn = new(Ajar + 3 * Maths.Sin(360 * t), 0, 0) })
            .Drive("Box", t => new Pose { Turn = new(0, 5 * Maths.Sin(360 * t), 0) }))
        .Trigger("Arrive", new Clip(1.7f)
            .Scale("Box", (0.26f, 0.94f, 1.1f, 0.94f), (0.32f, 1.18f, 0.74f, 1.18f), (0.45f, 1), (0.9f, 1.06f),
                (OpensAt - 0.05f, 1.2f, 0.76f, 1.2f), (OpensAt + 0.07f, 0.9f, 1.16f, 0.9f), (1.45f, 1, Ease.OutBack))
            .Drive("Box", t => new Pose { Turn = new(0, 0, 9 * Rattle(t * 1.7f) * Maths.Sin(t * 5200)) })
            .Drive("Lid", t => new Pose { Turn = new(-20 * Rattle(t * 1.7f) * MathF.Abs(Maths.Sin(t * 4100)), 0, 0) })
            .Turn("Lid", (OpensAt - 0.04f, 0, 0, 0), (OpensAt + 0.2f, Ajar, 0, 0, Ease.OutBack)), blend: 0)
        .Trigger("Give", new Clip(0.4f)
            .Turn("Lid", (0, Ajar, 0, 0), (0.08f, Ajar + 30, 0, 0), (0.4f, Ajar, 0, 0, Ease.OutBack))
            .Scale("Box", (0.08f, 1.12f, 0.84f, 1.12f), (0.2f, 0.94f, 1.1f, 0.94f), (0.4f, 1)), blend: 0);

    public static IEnumerable<string> Ids => Styles.Keys;

    public static Node Create(string chestId)
    {
        var animator = new Animator(Motions);
        animator.Play("Arrive");
        return Model(Styles[chestId]).With(animator);
    }

    /// <summary>A still of the closed box.</summary>
    public static Sprite Picture(string chestId) => Pictures[chestId];

    static float Rattle(float seconds) => seconds < OpensAt - 0.08f ? Maths.InverseLerp(0.4f, 0.9f, seconds) : 0;

    static Node Model(Style style) => new Node("Chest").Holding(
        new MeshNode(Box(style)).Named("Box").Holding(new MeshNode(Lid(style)).Named("Lid").At(0, Rim, -HalfDepth)));

    static void DrawBox(MeshBuilder m, Style style)
    {
        for (var plank = 0; plank < 3; plank++)
            m.Up(0.12f + plank * 0.22f).Block(1.56f, 0.23f, 1.02f, Paint.Glowing(style.Wood.Darker(0.24f - plank * 0.1f), 0.3f), 0.03f);
        m.Up(0.06f).Block(1.66f, 0.13f, 1.12f, style.Metal, 0.04f);
        m.Up(Rim - 0.08f).Block(1.5f, 0.04f, 0.96f, Paint.Glowing(0xFFF6C0));
        foreach (var side in m.BothSides)
        {
            side.At(0.78f, Rim - 0.14f).Block(0.15f, 0.14f, 1.16f, style.Metal, 0.04f);
            side.At(0.84f, 0.44f).Turned(z: 90).Torus(0.15f, 0.04f, style.Metal);
            foreach (var z in (float[])[-0.48f, 0.48f])
            {
                side.At(0.74f, 0, z).Block(0.22f, Rim - 0.1f, 0.2f, style.Metal, 0.04f).Block(0.32f, 0.2f, 0.3f, style.Metal, 0.06f);
                side.At(0.74f, 0.36f, z * 1.2f).Sphere(0.045f, Palette.Cream).Up(0.22f).Sphere(0.045f, Palette.Cream);
            }
        }

        foreach (var z in (float[])[-0.51f, 0.51f])
            m.At(0, Rim - 0.14f, z).Block(1.6f, 0.14f, 0.14f, style.Metal, 0.04f);
        m.At(0, 0.48f, 0.56f).Extrude(Outline.Star(0.36f, 0.2f), 0.12f, style.Metal, 0.03f);
        m.At(0, 0.48f, 0.62f).Scaled(1, 1, 0.6f).Blob(0.13f, style.Jewel, 0, 0);
        Color[] cards = [Palette.Green, Palette.Orange, Palette.Sky, Palette.Pink, Palette.Yellow];
        for (var i = 0; i < cards.Length; i++)
        {
            m.At((i - 2) * 0.25f, Rim - 0.02f, i % 2 * 0.16f - 0.04f * i).Turned(-10, 0, (2 - i) * 13)
                .Box(0.4f, 0.56f, 0.02f, Paint.Glowing(Palette.White, 0.8f)).Box(0.31f, 0.47f, 0.03f, Paint.Glowing(cards[i], 0.7f));
        }
    }

    static void DrawLid(MeshBuilder m, Style style)
    {
        var top = m.At(0, 0, HalfDepth);
        var across = top.Turned(y: 90);
        across.Up(0.04f).Extrude(Barrel(0.52f, 0.48f), 1.56f, Paint.Rough(Paint.Glowing(style.Wood, 0.3f)));
        foreach (var x in (float[])[-0.73f, 0, 0.73f])
            across.At(0, 0.02f, x).Extrude(Barrel(0.58f, 0.57f), 0.22f, style.Metal, 0.025f);
        top.Block(1.7f, 0.13f, 1.17f, style.Metal, 0.04f);
        top.Up(-0.04f).Block(1.42f, 0.06f, 0.9f, Paint.Glowing(style.Wood.Darker(0.25f), 0.7f));
        top.Up(-0.07f).Turned(x: 90).Extrude(Outline.Star(0.3f, 0.14f), 0.03f, Paint.Glowing(style.Trim, 0.9f));
        top.At(0, 0.1f, 0.6f).Box(0.3f, 0.24f, 0.1f, style.Metal, 0.04f);
        foreach (var side in top.BothSides.Take(style.Finery > 0 ? 2 : 0))
        {
            side.At(0.73f, 0.36f, 0.47f).Blob(0.09f, style.Jewel, 0, 0);
            side.At(0.36f, 0.33f, 0.41f).Turned(x: -36).Extrude(Outline.Star(0.15f, 0.07f, 4), 0.05f, style.Metal);
        }

        if (style.Finery < 2)
            return;
        top.Up(0.54f).Frustum(0.24f, 0.3f, 0.16f, style.Metal);
        foreach (var point in top.Up(0.68f).Around(6, 0.23f))
            point.Cone(0.09f, 0.2f, style.Metal).Up(0.2f).Sphere(0.05f, style.Jewel);
    }

    static (float X, float Y)[] Barrel(float halfWidth, float height) =>
        [.. Enumerable.Range(0, 9).Select(i => (halfWidth * Maths.Cos(i * 22.5f), height * Maths.Sin(i * 22.5f)))];

    /// <param name="Finery">0 is plain, 1 adds jewels and 2 a crown.</param>
    sealed record Style(Color Wood, Color Trim, Color Gem, int Finery)
    {
        public Paint Metal => Paint.Glowing(Paint.Fade(Color.Lerp(Trim, Palette.Copper, 0.4f), Trim.Lighter(0.2f)), 0.18f);

        public Paint Jewel => Paint.Rough(Paint.Glowing(Gem, 0.6f), 0.18f);
    }
}
