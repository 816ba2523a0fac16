namespace Tavik.Art;

/// <summary>The text styles. All but the two for cream panels are white and outlined, and can be read on anything.</summary>
public static class Fonts
{
    public static readonly TextStyle Normal = new(44)
    {
        Weight = 0.016f,
        Outline = 0.105f,
        Shadow = 0.07f,
        OutlineColor = Palette.Ink,
        Icons = Icons.Named,
    };

    /// <summary>The smallest text that can be read in a small window.</summary>
    public static readonly TextStyle Small = Normal with { Size = 32, Weight = 0.01f, Outline = 0.125f };

    public static readonly TextStyle Heading = Normal with { Size = 56, Weight = 0.022f, Outline = 0.095f };

    public static readonly TextStyle Title = Heading with { Size = 72, Shadow = 0.085f, Foot = Color.Hex(0xFFF0CC) };

    /// <summary>Golden capitals for a triumph.</summary>
    public static readonly TextStyle Banner =
        Title with { Size = 124, Weight = 0.03f, Color = Color.Hex(0xFFF59A), Foot = Color.Hex(0xFFB030) };

    /// <summary>Dark text for cream panels and speech bubbles.</summary>
    public static readonly TextStyle Body = new(44) { Color = Color.Hex(0x4A3358), LineHeight = 1.28f, Icons = Icons.Named };

    /// <summary>Small print on cream.</summary>
    public static readonly TextStyle Note = Body with { Size = 34, Color = Color.Hex(0x8A6658) };

    /// <summary>Lettering that belongs on a surface of a hue.</summary>
    public static TextStyle On(Hue hue, float size) => Heading with { Size = size, OutlineColor = hue.Deep };
}
