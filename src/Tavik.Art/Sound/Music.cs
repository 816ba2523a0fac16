namespace Tavik.Art;

/// <summary>The names of the music themes. All of them loop.</summary>
public static class Music
{
    public const string Battle = "BattleTheme";
    public const string BossBattle = "BossBattleTheme";
    public const string Invasion = "InvasionTheme";
    public const string Steal = "StealTheme";
    public const string WinBattle = "WinBattleTheme";
    public const string ChangeVillage = "ChangeVillageTheme";
    public const string GameOver = "GameOverTheme";
    public const string EvolutionDrums = "Evolution_1";
    public const string EvolutionCongratulations = "Evolution_2";

    /// <summary>The adventure theme of each chapter.</summary>
    public static IReadOnlyList<string> Chapters { get; } =
        ["HarbourTheme", "ForestTheme", "CanyonTheme", "SnowTheme", "MarshTheme", "AutumnTheme", "HighlandsTheme", "JungleTheme"];
}
