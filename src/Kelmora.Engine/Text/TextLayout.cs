using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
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
    static readonly SKFont Bundled = new(Typeface);
    static readonly ConcurrentDictionary<int, SKTypeface?> Fallbacks = new();

    readonly TextBlock block;
    readonly List<Piece> pieces = [];

    public TextLayout(TextBlock block)
    {
        this.block = block;
        foreach (var run in block.IsRich ? RichText.Parse(block.Text) : [new(block.Text)])
        {
            if (run.Icon is not null)
                pieces.Add(new(run, IconSide, Typeface));
            foreach (Match word in Words().Matches(run.Text))
            {
                foreach (var (part, face) in ByFace(word.Value))
                    pieces.Add(new(run with { Text = part }, Advances(part, run, face).Sum(), face));
            }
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

    public static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Whether every letter of a text can be drawn, by the bundled font or by one that the system has.</summary>
    public static bool CanDraw(string text) => text.EnumerateRunes().All(rune => IsMark(rune) || FaceOf(rune) is not null);

    /// <summary>The bundled font where it has the letter, else a font of the system that has it, else none.</summary>
    static SKTypeface? FaceOf(Rune rune) => Bundled.ContainsGlyph(rune.Value)
        ? Typeface
        : Fallbacks.GetOrAdd(rune.Value, SystemFonts.For);

    /// <summary>Accents, joiners and variation selectors, which belong to the letter before them.</summary>
    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    /// <summary>A word cut where it changes font; a letter that no font has stays with the bundled one, which draws a box.</summary>
    static IEnumerable<(string Part, SKTypeface Face)> ByFace(string word)
    {
        var (start, index) = (0, 0);
        SKTypeface? current = null;
        foreach (var rune in word.EnumerateRunes())
        {
            var face = current is not null && IsMark(rune) ? current : FaceOf(rune) ?? Typeface;
            if (current is not null && face != current)
            {
                yield return (word[start..index], current);
                start = index;
            }

            (current, index) = (face, index + rune.Utf16SequenceLength);
        }

        if (current is not null)
            yield return (word[start..], current);
    }

    /// <summary>The room added after each letter, so that fattened letters do not run together.</summary>
    public float Tracking(TextRun run) => 1.7f * (block.Style.Weight + (run.Bold ? BoldWeight : 0)) - 0.008f;

    /// <summary>How far the pen moves after each glyph of a word, at size 1.</summary>
    public float[] Advances(string word, TextRun run, SKTypeface face)
    {
        using var font = CreateFont(face, MeasuredAt);
        var glyphs = font.GetGlyphs(word);
        var advances = font.GetGlyphWidths(glyphs);
        for (var i = 0; i < glyphs.Length; i++)
            advances[i] = advances[i] / MeasuredAt + Tracking(run) + (i + 1 < glyphs.Length && face == Typeface ? Kerning.Between(glyphs[i], glyphs[i + 1]) : 0);
        return advances;
    }

    /// <summary>Where the pen stands before each index of a one-line text, and at its end, counted from the line's start.</summary>
    public float[] Edges(string text)
    {
        var edges = new float[text.Length + 1];
        var (index, pen) = (0, 0f);
        foreach (var piece in Lines.SelectMany(line => line))
        {
            var advances = Advances(piece.Run.Text, piece.Run, piece.Face);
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
    public readonly record struct Piece(TextRun Run, float Width, SKTypeface Face)
    {
        public bool IsSpace => Run.Text.StartsWith(' ');
    }
}
