namespace Tavik.Server;

/// <summary>A building's state is a number from 0 to 10: twice its stars, less one while the top star is damaged.</summary>
public static class Building
{
    public const int PerVillage = 5;
    public const int Finished = 10;

    /// <summary>Five stars for each building and five for the boss.</summary>
    public const int StarsPerVillage = 30;

    static readonly string[] names =
    [
        "EMPTY", "ONESTARDAMAGED", "ONESTAR", "TWOSTARSDAMAGED", "TWOSTARS", "THREESTARSDAMAGED", "THREESTARS",
        "FOURSTARSDAMAGED", "FOURSTARS", "FIVESTARSDAMAGED", "FIVESTARS",
    ];

    public static string Name(int state) => names[state];

    public static int Stars(int state) => (state + 1) / 2;

    public static int Upgraded(int state) => IsDamaged(state) ? state + 1 : state + 2;

    public static bool CanBeHit(int state) => state > 1;

    /// <summary>A whole star is damaged and a damaged one is lost, down to one damaged star.</summary>
    public static int Hit(int state) => !CanBeHit(state) ? state : IsDamaged(state) ? state - 2 : state - 1;

    static bool IsDamaged(int state) => state % 2 == 1;
}
