namespace Tavik.Game;

/// <summary>Save-file keys of the events that leave the board. The board writes one true, and the event's end writes it false.</summary>
public static class PendingEvents
{
    public const string EnemyBattle = "activeEnemyBattle";
    public const string BoardBossBattle = "activeBoardBossBattle";
    public const string Invasion = "activeInvasion";
    public const string Steal = "activeSteal";

    public static IReadOnlyList<string> All { get; } = [EnemyBattle, BoardBossBattle, Invasion, Steal];

    public static bool IsPending(string key) => Local.Save.GetBool(key);
}
