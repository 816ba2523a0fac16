namespace Tavik.Game;

/// <summary>The outcome of one spin: the card of each reel, as an index into the deck, and the reels that fuse, from the left.</summary>
public sealed record SlotDraw(int[] Cards, int[] Fused)
{
    const float FusionChance = 0.38f;

    /// <summary>Until both fusions have been taught, the lessons decide what fuses: first nothing, then a pair, then all three.</summary>
    public static SlotDraw Roll(int deckSize, FTUECheckpoints lessons, Rng rng)
    {
        var first = rng.Range(0, deckSize);
        var secondFuses = lessons.checkpoint_003 != 0 && (lessons.fusion_2 == 0 || lessons.fusion_3 == 0 || rng.Chance(FusionChance));
        var second = secondFuses ? first : OtherThan(first);
        var thirdFuses = lessons.checkpoint_003 != 0 && lessons.fusion_2 != 0 && (lessons.fusion_3 == 0 || rng.Chance(FusionChance));
        if (!thirdFuses)
            return new([first, second, OtherThan(first, second)], secondFuses ? [0, 1] : []);
        if (secondFuses)
            return new([first, first, first], [0, 1, 2]);
        return rng.Chance(0.5f) ? new([first, second, first], [0, 2]) : new([first, second, second], [1, 2]);

        // A deck too small to offer another card repeats one, which then does not fuse.
        int OtherThan(params int[] taken) =>
            Enumerable.Range(0, deckSize).Except(taken).ToList() is { Count: > 0 } others ? rng.Pick(others) : first;
    }
}
