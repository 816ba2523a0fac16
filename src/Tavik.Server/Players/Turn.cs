namespace Tavik.Server;

/// <summary>
/// What the latest throw has earned: the coins on its walk and one event of the node where the walk ends. It is kept
/// until the next throw, so that an event that the game resumes after a close is still owed, and paid once.
/// </summary>
public sealed class Turn
{
    public bool CoinsSaved;

    /// <summary>What the turn's coin saves may still pay, once one has come.</summary>
    public int CoinGoldLeft;

    /// <summary>
    /// The throws before this one whose coins no save has taken. The game keeps such coins and sends them with a later walk's,
    /// so they are still owed.
    /// </summary>
    public int UnsavedWalks;

    /// <summary>The function that paid the turn's node event, if one has.</summary>
    public string? PaidEvent;

    /// <summary>The village that an invasion of this turn aims at, drawn once.</summary>
    public Opponent? Opponent;
}

public sealed class Opponent
{
    public int Village;
    public int Shields;
    public int[] Buildings = [];
}
