using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>
/// Text that wraps and shrinks to fit its rectangle. A side that is 0 sets no limit, so a label without a size is
/// one free line.
/// </summary>
public class Label(string text, TextStyle style, TextAlign align = TextAlign.Centre) : Widget, IGraphic
{
    Color? color;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public TextAlign Align { get; set; } = align;

    /// <summary>The colour of the letters; the style's until it is set.</summary>
    public Color Color
    {
        get => color ?? Style.Color;
        set => color = value;
    }

    /// <summary>Whether tags are read. Turn it off for whatever a stranger wrote, such as a player's name.</summary>
    public bool IsRich { get; set; } = true;

    public bool Wraps { get; set; } = true;

    /// <summary>The text as the player reads it.</summary>
    public string PlainText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>Whether every letter of a text can be drawn, by the bundled font or by a font of the system; else a box shows.</summary>
    public static bool CanDraw(string text) => TextLayout.CanDraw(text);

    /// <summary>Where the letters lay when they were last drawn.</summary>
    private protected SKRect Letters { get; private set; }

    protected internal override void Draw(Painter painter, Vector2 size) =>
        Letters = painter.DrawText(new(Text, IsRich, Style, Color.WithAlpha(1), Align, Wraps, size), Color.A);
}
