using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>A text broken into lines, at the largest size up to its style's at which it fits its box.</summary>
sealed partial class TextLayout
{
    public const float IconSide = 1.25f;
    public const float BoldWeight = 0.022f;
    const float SmallestSize = 8;
    const float MeasuredAt = 100;

    static readonly SKTypeface Typeface = SKTypeface.FromStream(typeof(TextLayout).Assembly.GetManifestResourceStream("Inter-Bold.ttf"));
    static readonly Kerning Kerning = new(Typeface);

    readonly TextBlock block;
    readonly List<Piece> pieces = [];

    public TextLayout(TextBlock block)
    {
        this.block = block;
        foreach (var run in block.IsRich ? RichText.Parse(block.Text) : [new(block.Text)])
        {
            if (run.Icon is not null)
                pieces.Add(new(run, IconSide));
            foreach (Match word in Words().Matches(run.Text))
                pieces.Add(new(run with { Text = word.Value }, Advances(word.Value, run).Sum()));
        }

        Size = block.Style.Size;
        for (Break(); !Fits && Size > SmallestSize; Break())
            Size *= 0.96f;
    }

    public float Size { get; private set; }

    public List<List<Piece>> Lines { get; } = [];

    public float LineHeight => Size * block.Style.LineHeight;

    public float Width => Lines.Max(WidthOf);

    public float Height => Lines.Count * LineHeight;

    // The leading above the first line and below the last may stick out of the box.
    bool Fits => (block.Box.X <= 0 || Width <= block.Box.X) && (block.Box.Y <= 0 || Height - LineHeight + Size <= block.Box.Y);

    public static SKFont CreateFont(float size) =>
        new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>The room added after each letter, so that fattened letters do not run together.</summary>
    public float Tracking(TextRun run) => 1.7f * (block.Style.Weight + (run.Bold ? BoldWeight : 0)) - 0.008f;

    /// <summary>How far the pen moves after each glyph of a word, at size 1.</summary>
    public float[] Advances(string word, TextRun run)
    {
        using var font = CreateFont(MeasuredAt);
        var glyphs = font.GetGlyphs(word);
        var advances = font.GetGlyphWidths(glyphs);
        for (var i = 0; i < glyphs.Length; i++)
            advances[i] = advances[i] / MeasuredAt + Tracking(run) + (i + 1 < glyphs.Length ? Kerning.Between(glyphs[i], glyphs[i + 1]) : 0);
        return advances;
    }

    /// <summary>Where the pen stands before each index of a one-line text, and at its end, counted from the line's start.</summary>
    public float[] Edges(string text)
    {
        var edges = new float[text.Length + 1];
        var (index, pen) = (0, 0f);
        foreach (var piece in Lines.SelectMany(line => line))
        {
            var advances = Advances(piece.Run.Text, piece.Run);
            var glyph = 0;
            foreach (var rune in piece.Run.Text.EnumerateRunes())
            {
                for (var unit = 0; unit < rune.Utf16SequenceLength && index < text.Length; unit++)
                    edges[index++] = pen;
                pen += (glyph < advances.Length ? advances[glyph++] : 0) * Size;
            }
        }

        for (; index <= text.Length; index++)
            edges[index] = pen;
        return edges;
    }

    public float WidthOf(List<Piece> line) => line.Take(line.FindLastIndex(piece => !piece.IsSpace) + 1).Sum(piece => piece.Width) * Size;

    void Break()
    {
        Lines.Clear();
        Lines.Add([]);
        foreach (var piece in pieces)
        {
            var line = Lines[^1];
            if (piece.Run.Text == "\n")
            {
                Lines.Add([]);
                continue;
            }

            line.Add(piece);
            if (!block.Wraps || block.Box.X <= 0 || WidthOf(line) <= block.Box.X)
                continue;
            var wordStart = line.FindLastIndex(earlier => earlier.IsSpace) + 1;
            if (wordStart == 0 || wordStart == line.Count)
                continue;
            Lines.Add(line[wordStart..]);
            line.RemoveRange(wordStart, line.Count - wordStart);
        }
    }

    [GeneratedRegex(@"\n| +|[^ \r\n]+")]
    private static partial Regex Words();

    /// <summary>A word, a gap or an icon, with its width at size 1.</summary>
    public readonly record struct Piece(TextRun Run, float Width)
    {
        public bool IsSpace => Run.Text.StartsWith(' ');
    }
}
