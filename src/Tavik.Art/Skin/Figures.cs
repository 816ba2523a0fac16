using System.Globalization;

namespace Tavik.Art;

/// <summary>The one way the game writes a whole number: grouped by thousands, and the same on every device.</summary>
public static class Figures
{
    public static string Of(int number) => number.ToString("N0", CultureInfo.InvariantCulture);
}
