namespace Tavik.Art;

/// <summary>The events that figures' clips raise.</summary>
public static class FigureEvents
{
    /// <summary>A weapon is swung or a missile leaves: the moment for its sound.</summary>
    public const string Release = "Release";

    public const string DoDamageToEnemy = "DoDamageToEnemy";
    public const string DoDamageToPlayer = "DoDamageToPlayer";
    public const string ShakeScreen = "ShakeScreen";

    /// <summary>A beaten enemy pops out of sight.</summary>
    public const string Vanish = "Vanish";

    /// <summary>The egg's shell flies apart.</summary>
    public const string Crack = "Crack";
}
