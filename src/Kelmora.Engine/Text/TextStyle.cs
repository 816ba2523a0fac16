namespace Kelmora.Engine;

/// <summary>Where lines lie in a label's rectangle.</summary>
public enum TextAlign { Centre, Left, Right, Top, TopLeft }

/// <summary>How a label's letters look. Weight, outline and shadow are shares of the size, so they shrink with it.</summary>
public sealed record TextStyle(float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour toward the foot of each line, for a gradient.</summary>
    public Color Foot { get; init; } = Color.White;

    /// <summary>How much the letters are fattened.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a shadow in the outline's colour drops.</summary>
    public float Shadow { get; init; }

    public float LineHeight { get; init; } = 1.22f;

    /// <summary>Finds the picture for an <c>&lt;icon=name&gt;</c> tag.</summary>
    public Func<string, Sprite?>? Icons { get; init; }

    /// <summary>The room that outline, shadow and accents need around the lines.</summary>
    internal float Margin => Size * (Weight + Outline + Shadow + 0.1f);

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };
}

/// <summary>Everything that decides a label's pixels. A side of the box that is 0 sets no limit.</summary>
readonly record struct TextBlock(string Text, bool IsRich, TextStyle Style, Color Color, TextAlign Align, bool Wraps, Vector2 Box);
