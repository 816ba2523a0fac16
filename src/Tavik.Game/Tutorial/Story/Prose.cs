using System.Text.RegularExpressions;

namespace Tavik.Game;

/// <summary>How the dialogs are written: words between asterisks are stressed.</summary>
public static partial class Prose
{
    public static string Rich(string text) => Stressed().Replace(text, "<color=#D9480F>$1</color>");

    [GeneratedRegex(@"\*([^*]+)\*")]
    private static partial Regex Stressed();
}
