namespace Tavik.Server;

/// <summary>
/// The three boards of the route. The token reaches a checkpoint on the first node of the second board, and after a defeat it
/// starts again on the first node of the first; so a revive answers with the boards from that checkpoint on.
/// </summary>
static class Route
{
    public const int TutorialBoard = -2;
    public const int BossBoard = -3;
    const int Length = 3;

    /// <summary>Every other board starts with a checkpoint.</summary>
    const int NodesBetweenCheckpoints = 60;

    /// <summary>The fewest throws that walk from one checkpoint to the next.</summary>
    public const int ThrowsBetweenCheckpoints = (NodesBetweenCheckpoints + Turns.MostNodesInAThrow - 1) / Turns.MostNodesInAThrow;

    public static SimpleResponse Save(Call call)
    {
        var player = call.Player;
        int[] route =
            [Layout(call, "actualFirstNodeIndex"), Layout(call, "actualSecondNodeIndex"), Layout(call, "actualThirdNodeIndex")];
        if (player.RouteFromCheckpoint.Length < Length)
            player.RouteFromCheckpoint = [.. player.RouteFromCheckpoint, route[^1]];
        player.Route = route;
        return new() { success = true };
    }

    public static SimpleRouteResponse FixSecondBoard(Call call)
    {
        call.Player.Route[1] = Layout(call, "actualSecondNodeIndex");
        return new() { success = true, routeInfo = call.RouteInfo };
    }

    public static SimpleRouteResponse Repair(Call call)
    {
        ReturnToCheckpoint(call);
        return new() { success = true, routeInfo = call.RouteInfo };
    }

    public static SaveCheckpointResponse SaveCheckpoint(Call call)
    {
        var player = call.Player;
        Refusal.Unless(player.TotalThrows - player.ThrowsAtLastCheckpoint >= ThrowsBetweenCheckpoints, "CheckpointTooNear");
        ReachCheckpoint(call);
        Pets.UnlockByCheckpoints(call);
        Missions.Advance(call, Goal.Checkpoint);
        return new()
        {
            success = true,
            boardsInfo = call.BoardsInfo,
            checkpointCount = call.Player.TotalCheckpoints,
            pets = call.PetItems,
            dailyMissionsInfo = call.Player.Missions,
        };
    }

    public static void ReachCheckpoint(Call call)
    {
        var player = call.Player;
        if (!IsBossDue(call))
            player.ChapterCheckpoints[player.Chapter]++;

        // From here on the game puts the boss board on the route, and it stays there until the boss is beaten.
        if (IsBossDue(call))
            player.BoardBossOwed = true;
        Wallet.Add(ref player.TotalCheckpoints, 1);
        Rest(player);
    }

    /// <summary>The token stands where it will come back to, at a bonfire or over a beaten board boss.</summary>
    public static void Rest(Player player)
    {
        player.Health = player.MaxHealth;
        player.RouteFromCheckpoint = player.Route[1..];
        player.ThrowsAtLastCheckpoint = player.TotalThrows;
    }

    public static bool IsBoardBossOwed(Call call) => call.Player.BoardBossOwed ?? IsBossDue(call);

    public static void ReturnToCheckpoint(Call call)
    {
        var player = call.Player;

        // While the tutorial board is first, the game puts the token on the second board's bonfire.
        if (player.Route[0] == TutorialBoard)
            return;

        var boards = player.RouteFromCheckpoint.ToList();
        if (boards is [< 0, ..])
            boards[0] = UnusedLayout(boards);
        while (boards.Count < Length)
            boards.Add(boards.Count == Length - 1 && IsBossDue(call) ? BossBoard : UnusedLayout(boards));
        player.Route = [.. boards];
        player.RouteFromCheckpoint = [.. boards];
    }

    static bool IsBossDue(Call call) =>
        call.Player.ChapterCheckpoints[call.Player.Chapter] >= call.Content.Villages[call.Player.Chapter].Chapter.checkpoints;

    static int UnusedLayout(List<int> boards) => Enumerable.Range(0, Length).Except(boards).First();

    static int Layout(Call call, string key)
    {
        var layout = call.Number(key, BossBoard, call.Content.Board.BoardLayouts - 1);
        Refusal.Unless(layout != -1, $"InvalidArgument:{key}");
        return layout;
    }
}
