using static Tavik.Game.CConstants.BuildingStatus;

namespace Tavik.Game;

/// <summary>The local status of a building, from 0 to 10: twice its stars, less one when the top star is damaged.</summary>
public static class BuildingLevel
{
    /// <summary>One damaged star: no attack takes a building lower.</summary>
    public const int Floor = 1;

    public const int Finished = 10;

    static readonly string[] Names =
    [
        nameof(EMPTY), nameof(ONESTARDAMAGED), nameof(ONESTAR), nameof(TWOSTARSDAMAGED), nameof(TWOSTARS), nameof(THREESTARSDAMAGED),
        nameof(THREESTARS), nameof(FOURSTARSDAMAGED), nameof(FOURSTARS), nameof(FIVESTARSDAMAGED), nameof(FIVESTARS),
    ];

    /// <summary>The status that the server means by a name, or none for an unknown name.</summary>
    public static int? Parse(string name) => Array.IndexOf(Names, name) is >= 0 and var status ? status : null;

    public static string Name(int status) => Names[status];

    public static int Stars(int status) => (status + 1) / 2;

    public static bool IsDamaged(int status) => status % 2 == 1;

    /// <summary>A sound star becomes damaged; a damaged one is lost, and the one below it damaged.</summary>
    public static int AfterHit(int status) => status - (IsDamaged(status) ? 2 : 1);
}
