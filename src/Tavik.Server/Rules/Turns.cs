namespace Tavik.Server;

/// <summary>
/// What a throw pays. The board is the game's, so the server cannot tell which node the walk ended on; it holds every turn to one
/// save of coins and one node event instead, and answers a repeat of the event that it paid without paying again.
/// </summary>
static class Turns
{
    /// <summary>The most nodes that one throw walks.</summary>
    public const int MostNodesInAThrow = 6;

    public static void Begin(Player player) => player.Turn = new();

    /// <summary>The turn, which only a throw begins.</summary>
    public static Turn Current(Call call) => call.Player.Turn ?? throw new Refusal("NoThrow");

    /// <summary>Takes the turn's coin save.</summary>
    public static void SaveCoins(Call call)
    {
        var turn = Current(call);
        Refusal.Unless(!turn.CoinsSaved, "CoinsSaved");
        turn.CoinsSaved = true;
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
