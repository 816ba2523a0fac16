using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>
/// The system's fonts, for letters that the bundled font lacks. Where the font manager knows none, as Skia without
/// fontconfig on Linux, the usual font folders are read instead, once and only when a letter is first missing.
/// </summary>
static class SystemFonts
{
    static readonly string[] Extensions = [".ttf", ".otf", ".ttc", ".otc"];
    static readonly Lazy<SKFont[]> Installed = new(Load);

    public static SKTypeface? For(int letter) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter)
        ?? Installed.Value.FirstOrDefault(font => font.ContainsGlyph(letter))?.Typeface;

    /// <summary>Bold sans-serif faces first, so that a borrowed letter looks as much like its neighbours as it can.</summary>
    static SKFont[] Load() => [.. Folders()
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        .Where(file => Extensions.Contains(Path.GetExtension(file).ToLowerInvariant()))
        .Order(StringComparer.Ordinal)
        .Select(file => SKTypeface.FromFile(file))
        .OfType<SKTypeface>()
        .OrderBy(Unlikeness)
        .Select(face => new SKFont(face))];

    static int Unlikeness(SKTypeface face)
    {
        var name = face.FamilyName;
        var kind = name.Contains("Mono") || name.Contains("Math") ? 3 : name.Contains("Serif") ? 2 : name.Contains("Sans") ? 0 : 1;
        return kind * 1000 + Math.Abs(face.FontWeight - (int)SKFontStyleWeight.Bold) + (face.FontWidth == (int)SKFontStyleWidth.Normal ? 0 : 100);
    }

    static IEnumerable<string> Folders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts"),
            "/System/Library/Fonts", "/Library/Fonts", Path.Combine(home, "Library/Fonts"),
        ];
    }
}
