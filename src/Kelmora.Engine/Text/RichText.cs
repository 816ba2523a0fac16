using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelmora.Engine;

/// <summary>A stretch of text in one look, or one inline icon.</summary>
public readonly record struct TextRun(string Text, Color? Color = null, bool Bold = false, string? Icon = null);

/// <summary>Reads the tags <c>color</c>, <c>b</c>, <c>br</c>, <c>lt</c> and <c>icon</c>. Other angle brackets are ordinary text.</summary>
public static partial class RichText
{
    static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0xA0A4B8,
        ["red"] = 0xFF5A5A,
        ["orange"] = 0xFF9F2E,
        ["yellow"] = 0xFFDC3C,
        ["green"] = 0x6FDC4A,
        ["blue"] = 0x4DB2FF,
        ["cyan"] = 0x5CE6F0,
        ["purple"] = 0xC084FF,
    };

    public static List<TextRun> Parse(string text)
    {
        List<TextRun> runs = [];
        Stack<Color?> colors = new([null]);
        var (bold, position) = (0, 0);
        foreach (Match tag in Tags().Matches(text))
        {
            AddText(text[position..tag.Index]);
            position = tag.Index + tag.Length;
            var value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value.ToLowerInvariant())
            {
                case "b": bold++; break;
                case "/b": bold = Math.Max(0, bold - 1); break;
                case "br": AddText("\n"); break;
                case "lt": AddText("<"); break;
                case "icon": runs.Add(new("", Icon: value)); break;
                case "color": colors.Push(ParseColor(value) ?? colors.Peek()); break;
                case "/color" when colors.Count > 1: colors.Pop(); break;
            }
        }

        AddText(text[position..]);
        return runs;

        void AddText(string part)
        {
            if (part.Length > 0)
                runs.Add(new(part, colors.Peek(), bold > 0));
        }
    }

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => text.Contains('<') ? string.Concat(Parse(text).Select(run => run.Text)) : text;

    /// <summary>Makes a text read exactly as it is written, whatever tags it seems to hold.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>The text as it grows, a letter longer each time and never cut inside a tag.</summary>
    public static IEnumerable<string> Spell(string text)
    {
        for (var end = 0; end < text.Length;)
        {
            while (end < text.Length && text[end] == '<' && Tags().Match(text, end) is { Success: true } tag && tag.Index == end)
                end += tag.Length;
            end += StringInfo.GetNextTextElementLength(text, end);
            yield return text[..end];
        }
    }

    static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return Color.Hex(named);
        var digits = value.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        return digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
    }

    [GeneratedRegex("""<(?:(?<name>/?b|br|lt|/color) ?/?|(?<name>color|icon)="?(?<value>[#\w]+)"?)>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tags();
}
