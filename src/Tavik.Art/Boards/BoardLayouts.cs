/*
 * Builds the boards once, in static tables, and looks them up by the theme's index. A board pairs
 * a row of bends, which shapes its road, with a string of node letters and a seed for its scenery.
 * Static fields initialise in the order they are written, so the bends and letters have to stand
 * above the boards that read them.
 */
namespace Tavik.Art;

/// <summary>Every board of the game. All chapters have equally many, so a saved layout index holds in any of them.</summary>
public static class BoardLayouts
{
    const string BossKinds = "X.H..C.B..S..B.D..T.B..I.C..B.";

    static readonly float[][] Bends =
    [
        [3.2f, -0.4f, -3.6f, 2.6f, 3.2f, -3.4f, -2.6f, 2.4f],
        [-2.8f, 3.2f, 3.6f, -3.2f, 2.4f, -3.4f, -2.6f],
        [2.6f, 3.8f, -3.2f, -3.6f, 3.2f, -2.6f, 2.8f],
        [-2.8f, 2.8f, -3.2f, -3.8f, 1.2f, 4, -0.6f, -2.8f],
        [2.6f, -3.4f, 3.4f, -3.4f, 3.4f, -2.4f],
        [-2.6f, -3.8f, 2.8f, 3.6f, -2.8f, 1.2f, 3.4f, -2],
        [2.4f, -2.8f, 3, 3.8f, -1, -3.8f, -2.6f, 2.4f],
        [-2.4f, 3, -3, 2.8f, 3.6f, -3.4f, -2.2f],
    ];

    static readonly string[] Kinds =
    [
        "F..B.C..H.B..T..S.B..I.C.D.B..",
        "F.C..B..S..I.B.H..D.B..T.C..B.",
        "F..D.B..C.T..B..H.I..B.S..C.B.",
        "F.B..S.C..B..I.H..B.D..C.T.B..",
        "F..C.B.T..H..B.D..S.B..I..C.B.",
        "F.H.B..I.C..B..D.T..B.S.H.C.B.",
        "F..B..D.C.B..S.I..B.H..T.B.C..",
        "F.S..B.T..C.B..H.D..B.I..C..B.",
    ];

    static readonly BoardLayout[][] Chapters =
        [.. Enumerable.Range(0, 8).Select(chapter => Kinds.Select((_, i) => Layout(chapter, i)).ToArray())];

    /// <summary>
    /// Ordinary boards take seeds ending in 1 to 8 and the boss board one ending in 9: chapter 3
    /// has 31 to 38, then 39.
    /// </summary>
    static readonly BoardLayout[] Bosses =
        [.. Enumerable.Range(0, 8).Select(chapter => new BoardLayout(chapter, chapter * 10 + 9, RoadOf(chapter, 4), BossKinds))];

    public static BoardLayout Tutorial { get; } = new(0, 8, RoadOf(0, 0), "F.......B...T.....I.....S.....");

    public static IReadOnlyList<BoardLayout> Of(int chapter) => Chapters[ChapterTheme.Of(chapter).Index];

    public static BoardLayout Boss(int chapter) => Bosses[ChapterTheme.Of(chapter).Index];

    /// <summary>
    /// Chapter 1 with index 7 gets seed 18 and row (7 + 1) % 8 = 0 with its signs flipped, so its
    /// first bend is -3.2.
    /// </summary>
    static BoardLayout Layout(int chapter, int index) => new(chapter, chapter * 10 + index + 1, RoadOf(chapter, index), Kinds[index]);

    // Chapters take the bends in another order, and every other one mirrors them.
    static Road RoadOf(int chapter, int index) => new([.. Bends[(index + chapter) % Bends.Length].Select(x => chapter % 2 == 0 ? x : -x)]);
}
