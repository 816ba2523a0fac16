namespace Tavik.Piloting;

/// <summary>What a <see cref="SensiblePlayer"/> sees to between two throws.</summary>
[Flags]
public enum Habits
{
    None = 0,

    /// <summary>Builds, repairs and challenges the boss.</summary>
    Village = 1,

    /// <summary>Upgrades cards, and buys more of them.</summary>
    Cards = 2,

    /// <summary>Takes the strongest pet along and levels it up. A player without this habit sends the pet home.</summary>
    Pets = 4,

    /// <summary>Claims missions and the calendar.</summary>
    Dailies = 8,

    All = Village | Cards | Pets | Dailies,
}
