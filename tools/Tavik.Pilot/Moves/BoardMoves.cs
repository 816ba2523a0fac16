using Tavik.Art;
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>What a player does on the board.</summary>
public static class BoardMoves
{
    /// <summary>Whether a tap on the throw button would be heeded now.</summary>
    public static bool CanThrow(this Pilot player)
    {
        player.World.MakeCurrent();
        return CPlayerMovement.Existing is { _loadingFirstThrow: false }
            && !CPlayerMovement._isMoving
            && !IsEventPending()
            && player.CanTap("Throw");
    }

    /// <summary>Turns down any special pack that comes up meanwhile.</summary>
    public static void WaitToThrow(this Pilot player) =>
        player.WaitUntil(() => !player.DeclinePack() && player.CanThrow(), what: "the board to be ready for a throw");

    /// <summary>Taps the throw button as soon as it is ready, and returns with the die about to fly.</summary>
    public static void Throw(this Pilot player)
    {
        player.WaitToThrow();
        player.Tap("Throw");
    }

    /// <summary>
    /// Waits until the turn is over and the server has answered, or until it goes on in another view.
    /// Gives the key of that event in <see cref="PendingEvents"/>, or none when the turn is over.
    /// </summary>
    public static string? WaitForTurnEnd(this Pilot player)
    {
        player.WaitUntil(() => !CPlayerMovement._isMoving || IsEventPending(), what: "the turn to end");

        // The coins of the walk are only sent in the frame after the event's own reply.
        var quietFrames = 0;
        player.WaitUntil(() => (quietFrames = player.Network.IsIdle ? quietFrames + 1 : 0) > 2, what: "the server to answer");
        return PendingEvents.All.FirstOrDefault(PendingEvents.IsPending);
    }

    public static string? PlayTurn(this Pilot player)
    {
        player.Throw();
        return player.WaitForTurnEnd();
    }

    /// <summary>Takes the out-of-dice popup's offer, and sits through the ad.</summary>
    public static void WatchAd(this Pilot player)
    {
        player.Tap("Watch ad");
        player.WaitUntil(() => !player.Sees("Test ad") && player.Network.IsIdle, what: "the ad to end");
    }

    /// <summary>Puts the token on a node from 0 to 41 of a route that starts with a checkpoint.</summary>
    public static PlayerSetup StandingOn(this PlayerSetup setup, int node) => setup with
    {
        Saved = save =>
        {
            setup.Saved?.Invoke(save);
            save.Set("routePosition", node);
            save.Set("nodesSinceLastCheckpoint", node);
            save.Set("nodesToCheckpoint", CPlayerMovement.NodesBetweenCheckpoints - node);
        },
    };

    /// <summary>
    /// Makes the first throw end on an event of the first board, by standing just before it and being long overdue for it.
    /// The events are Battle, Invasion, Steal, Chest, Shield, Dices and Heal.
    /// </summary>
    public static PlayerSetup HeadingFor(this PlayerSetup setup, string eventName, int steps = 2)
    {
        var kind = eventName switch
        {
            "Battle" => TileKind.Combat,
            "Dices" => TileKind.Dice,
            _ => Enum.Parse<TileKind>(eventName),
        };
        var node = BoardLayouts.Of(setup.Village ?? 0)[0].Kinds.Index().First(entry => entry.Item == kind && entry.Index >= steps).Index;
        var overdue = setup with
        {
            Saved = save =>
            {
                setup.Saved?.Invoke(save);
                save.Set($"actualThrowsWithout{eventName}", 10000);
            },
        };
        return overdue.StandingOn(node - steps);
    }

    static bool IsEventPending() => PendingEvents.All.Any(PendingEvents.IsPending);
}
