namespace Tavik.Server;

/// <summary>
/// What a throw pays. The board is the game's, so the server cannot tell which node the walk ended on; it holds every turn to the
/// coins of one walk and one node event instead, and answers a repeat of the event that it paid without paying again.
/// </summary>
static class Turns
{
    /// <summary>The most nodes that one throw walks.</summary>
    public const int MostNodesInAThrow = 6;

    /// <summary>The most walks whose coins one save may hold.</summary>
    public const int MostWalksInOneSave = 20;

    /// <summary>Begins the throw's turn, which still owes the coins of the walks before it that no save has taken.</summary>
    public static void Begin(Player player) => player.Turn = new()
    {
        UnsavedWalks = player.Turn is { CoinsSaved: false } last ? Math.Min(last.UnsavedWalks + 1, MostWalksInOneSave - 1) : 0,
    };

    /// <summary>The turn, which only a throw begins.</summary>
    public static Turn Current(Call call) => call.Player.Turn ?? throw new Refusal("NoThrow");

    /// <summary>
    /// Pays what a coin save may of <paramref name="claimed"/>: in all, over the turn's saves, at most <paramref name="goldPerWalk"/>
    /// for its walk and for each earlier walk that no save took. A walk may be saved in parts (the game saves what it has when it
    /// goes to the background, and the rest when the walk ends), and a save of nothing after the turn's last is answered as things
    /// stand: when a reply comes late the game can close two turns' coin windows at once, and saves what is left, nothing, again.
    /// </summary>
    public static int SaveCoins(Call call, int claimed, int goldPerWalk)
    {
        var turn = Current(call);
        if (!turn.CoinsSaved)
            (turn.CoinsSaved, turn.CoinGoldLeft) = (true, (turn.UnsavedWalks + 1) * goldPerWalk);
        else if (claimed > 0)
            Refusal.Unless(turn.CoinGoldLeft > 0, "CoinsSaved");
        var gold = Math.Min(claimed, turn.CoinGoldLeft);
        turn.CoinGoldLeft -= gold;
        return gold;
    }

    /// <summary>
    /// Takes the turn's node event for <paramref name="function"/>. False when that function has paid it already: a game resumed
    /// after a close asks again, and is answered as things stand.
    /// </summary>
    public static bool PayEvent(Call call, string function)
    {
        var turn = Current(call);
        if (turn.PaidEvent == function)
            return false;
        Refusal.Unless(turn.PaidEvent is null, "TurnSpent");
        turn.PaidEvent = function;
        return true;
    }
}
