/*
 * Holds the strings that tie the daily missions together. Rules pass a Goal to Missions.Advance,
 * which compares it with the iconID of each mission's definition, and MissionState marks how far a
 * mission or the final reward has come.
 */
namespace Tavik.Server;

/// <summary>What a mission can count. The names are also the ids of the missions' icons.</summary>
static class Goal
{
    public const string Dice = "dice";
    public const string Battle = "battle";
    public const string Build = "build";
    public const string Coins = "coins";
    public const string Chest = "chest";
    public const string Invasion = "invasion";
    public const string Steal = "steal";
    public const string Shield = "shield";
    public const string Checkpoint = "checkpoint";
    public const string Heal = "heal";
    public const string Card = "card";

    /// <summary>
    /// Kept by hand, so a new goal has to be added here as well.
    /// </summary>
    public static readonly string[] All = [Dice, Battle, Build, Coins, Chest, Invasion, Steal, Shield, Checkpoint, Heal, Card];
}

/// <summary>
/// Missions moves a mission from Active to Ready when its count is full, and to Collected when it
/// is claimed.
/// </summary>
static class MissionState
{
    public const string Waiting = "WAITING";
    public const string Active = "ACTIVE";
    public const string Ready = "READY";
    public const string Collected = "COLLECTED";
}
