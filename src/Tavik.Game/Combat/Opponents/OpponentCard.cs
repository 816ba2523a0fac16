namespace Tavik.Game;

/// <summary>The plate across the top of an invasion or a steal: who is being raided, and how they take it.</summary>
public sealed class OpponentCard : Widget
{
    public OpponentCard(Hue hue, params Sprite[] reactions) : base("Opponent")
    {
        Emojis = [.. reactions.Select(face => Ui.Icon(face, 150).At(0, 4).Pulsing(0.08f).Hidden())];
        this.Sized(1000, 230).Top(30).Pivoted().PoppingIn().Holding(
            Ui.Tile(900, 196, Hue.Navy).Right(0),
            Ui.Showcase(226, 226, hue).Left(0).Holding(Picture = Ui.Icon(null, 190).At(0, -4)),
            Caption = Ui.Text("", Fonts.Heading, TextAlign.Left).Plain().Sized(710, 76).TopLeft(254, 30),
            Stars = Ui.Pill(Icons.Star, "0", 230).Named("Opponent stars").BottomLeft(270, 44),
            EmojiContainer = new Widget("Reaction").Sized(220).At(-380, 250).PoppingIn().Hidden()
                .Holding(Ui.Bubble(220, 230).At(0, -14).As(out var bubble))
                .Holding(Emojis));

        // Upside down, its tail points at the portrait.
        bubble.Scale = new(1, -1, 1);
    }

    public Image Picture { get; }

    public Label Caption { get; }

    public Captioned Stars { get; }

    public Widget EmojiContainer { get; }

    public IReadOnlyList<Node> Emojis { get; }
}
