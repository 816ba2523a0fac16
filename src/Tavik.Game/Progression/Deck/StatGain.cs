namespace Tavik.Game;

public enum StatType { None = -1, Physical, Magic }

/// <summary>A card's attack or its defence, and what the next level adds to it.</summary>
public readonly record struct StatGain(StatType Type, int Actual, int Extra)
{
    /// <summary>The magic stat when the card has one, else the physical.</summary>
    public static StatGain Of(int physicalBase, int magicBase, int level)
    {
        var (type, baseValue) = magicBase > 0 ? (StatType.Magic, magicBase) : (StatType.Physical, physicalBase);
        return baseValue > 0 ? new(type, CardRules.StatAt(baseValue, level), CardRules.LevelStep(baseValue)) : new(StatType.None, 0, 0);
    }
}
