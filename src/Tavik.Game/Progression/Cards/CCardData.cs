namespace Tavik.Game;

/// <summary>What the game itself knows of a card. Its name, stats and rarity come from the catalog.</summary>
/// <param name="_defenseAnimationTrigger">The hero's boolean while the card defends; empty when it has no defence.</param>
public sealed record CCardData(string _cardID, string _attackAnimationTrigger, string _defenseAnimationTrigger, Sprite _artWork)
{
    /// <summary>Every card in deck order, which is the order in which they unlock.</summary>
    public static IReadOnlyList<CCardData> All { get; } =
    [
        .. HeroMoves.Cards
            .OrderBy(card => card.Key, StringComparer.Ordinal)
            .Select(card => new CCardData(card.Key, card.Value.Attack, card.Value.Defense, CardPictures.Of(card.Key))),
    ];
}
