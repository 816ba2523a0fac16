/*
 * Holds the story's fixed text as data: one VillageStory for each village, and two death dialogs
 * that belong to no village.
 */
namespace Tavik.Game;

/// <summary>The story: every village has its own trouble, and one hungry vine is behind them all.</summary>
public static partial class Stories
{
    /// <summary>
    /// The player's count of completed villages is the index into this order, so 0 completed gives
    /// GullHarbour's story.
    /// </summary>
    public static IReadOnlyList<VillageStory> Villages { get; } =
    [
        GullHarbour(Speaker.Locals[0]),
        Elderwood(Speaker.Locals[1]),
        EmberCanyon(Speaker.Locals[2]),
        CrystalPeaks(Speaker.Locals[3]),
        WhisperMarsh(Speaker.Locals[4]),
        Amberfall(Speaker.Locals[5]),
        Stonecrown(Speaker.Locals[6]),
        SnapvineIsle(Speaker.Locals[7]),
    ];

    public static CChatData EnemyDeath { get; } = new([
        new(Maple.Scared, "You're awake! I dragged you back to the last *checkpoint*. You're heavier than you look."),
        new(Maple.Happy, "Your gold is safe and your health is full. *Upgrade a card* or two, and let's show them."),
    ]);

    public static CChatData BossDeath { get; } = new([
        new(Maple.Scared, "Ouch. The boss did a victory dance afterwards, right on top of one of our buildings."),
        new(Maple.Fierce, "*Repair the village* and it'll be back for a rematch. This time, bring *stronger cards*."),
    ]);

    /// <summary>
    /// Computed on each read, so the initializers above can use it although it stands below them.
    /// </summary>
    static Speaker Maple => Speaker.Guide;
}
