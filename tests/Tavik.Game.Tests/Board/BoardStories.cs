namespace Tavik.Game.Tests;

/// <summary>Steps that the stories of the board share.</summary>
static class BoardStories
{
    public static CPlayerMovement Mover => CPlayerMovement._instance;

    public static CNewRouteManager Route => CNewRouteManager._instance;

    public static (int Position, int ToGo, int Walked) Counters =>
        (Mover._routePosition, Mover._nodesToNextCheckpoint, Mover._nodesSinceLastCheckpoint);

    /// <summary>The long runs are short in the suite; TAVIK_FULL_RUNS=1 asks for their full length.</summary>
    public static bool FullRuns => Environment.GetEnvironmentVariable("TAVIK_FULL_RUNS") == "1";

    public static Pilot Ready(PlayerSetup setup)
    {
        var player = Pilot.Launch(setup);
        player.WaitToThrow();
        return player;
    }

    /// <summary>Makes the throws show a value, as the developer's dice button does.</summary>
    public static void LoadDie(this Pilot player, int value) => player.World.Invoke(() => Mover.ChangeCheatValue(value));

    public static string Counter(string name) =>
        World.Current.Root.Find(name).Descendants().OfType<Label>().First().PlainText;

    /// <summary>The face that a player reads from above.</summary>
    public static int TopFace() => Mover._dice.Get<CNewDice>()._diceSides.Single(side => side._valueText.Forward.Y > 0.98f)._sideValue;
}
