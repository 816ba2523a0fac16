namespace Tavik.Piloting;

/// <summary>A view to measure: the player who is shown it, and the taps that bring it up.</summary>
public sealed record BenchView(string Name, PlayerSetup Player, Action<Pilot> Open)
{
    public static IReadOnlyList<BenchView> All { get; } =
    [
        new("board", Players.InVillage(2), player => player.WaitToThrow()),
        new("battle", Players.InVillage(2).InBattle(), player => player.WaitForCards()),
        new("village", Players.InVillage(2).WithBuildings(10, 6, 4, 2, 0), player => player.GoToVillage()),
        new("map", Players.InVillage(2), player =>
        {
            player.WaitToThrow();
            player.Tap("Map");
        }),
        new("store", Players.InVillage(2), player => player.OpenStore()),
        new("deck", Players.InVillage(2), player => player.OpenDeck()),
    ];
}
