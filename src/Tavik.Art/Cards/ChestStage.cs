namespace Tavik.Art;

/// <summary>The page on which a card box lands, rattles and bursts open each time that the page is shown.</summary>
public sealed class ChestStage : Widget
{
    /// <summary>How far below the middle of the screen the box's mouth is.</summary>
    public const float Mouth = 470;

    const float Landing = 0.28f;
    const float Opening = LootChests.OpensAt;

    static readonly Mesh Plinth = Meshes.Of(m =>
    {
        m.Up(-0.42f).Cylinder(1.62f, 0.2f, Paint.Glowing(Palette.Plum, 0.3f), 20, 0.05f);
        m.Up(-0.24f).Cylinder(1.42f, 0.16f, Paint.Glowing(Palette.Gold, 0.4f), 20, 0.05f);
        m.Up(-0.1f).Cylinder(1.32f, 0.1f, Paint.Glowing(Palette.Crimson, 0.3f), 20, 0.04f);
    });

    static readonly Clip Arrival = new Clip(2)
        .Move("Drop", (0, 0, 2.6f, 0), (Landing, 0, 0, 0, Ease.In))
        .Move("View", (0, 0, -330, 0), (Landing, 0, -330, 0), (Landing + 0.05f, 0, -305, 0), (0.5f, 0, -330, 0), (Opening, 0, -330, 0),
            (Opening + 0.35f, 0, 0, 0, Ease.OutCubic))
        .Fade("Drop", (0, 0), (0.12f, 1))
        .Scale("Light", (0, 0), (Landing, 0.2f), (Opening - 0.05f, 0.8f), (Opening + 0.2f, 1.3f, Ease.Out), (2, 1))
        .Fade("Flash", (0, 0), (Opening - 0.04f, 0), (Opening + 0.03f, 0.95f), (Opening + 0.35f, 0))
        .Event(Landing, "Land")
        .Event(0.45f, "Rattle")
        .Event(Opening, "Open");

    public ChestStage(Hue hue) : base("Chest stage")
    {
        Stretch = Vector2.One;
        Pivot = new Node("Drop");
        var view = new ModelView(-1.1f, 2.5f) { Size = new(820, 860), Children = [new MeshNode(Plinth), Pivot.Turned(y: -14)] };
        view.Framing = view.Framing with { Pitch = 18 };
        this.Holding(
            Ui.Page(hue),
            new Twinkles().Fill(),
            new Widget("View").At(0, Mouth).Holding(
                Ui.Glow(1100).Named("Light"),
                view,
                Burst.Sparks(700).Hidden().As(out var sparks),
                Burst.Confetti(760).At(0, -200).Hidden().As(out var confetti)),
            new Box(Color.White, "Flash").Fill());
        Attach(new Animator(Arrival)
            .On("Land", () => Audio.Play(Sfx.Land))
            .On("Rattle", () => Audio.Play(Sfx.ChestShake))
            .On("Open", () =>
            {
                Audio.Play(Sfx.ChestOpen);
                sparks.Active = confetti.Active = true;
            }));
        this.WhenShown(_ => sparks.Active = confetti.Active = false);
    }

    /// <summary>Where the box stands.</summary>
    public Node Pivot { get; }
}
