namespace Tavik.Game;

/// <summary>A hand of three cards that is dealt whenever its object is shown. Battles use the slot machine in its place.</summary>
public sealed class CCardsManager : SceneSingleton<CCardsManager>
{
    const int HandSize = 3;

    public readonly List<Button> _cardsPool = [];
    public readonly List<Button> _cardsInUsePool = [];
    public required List<Func<Button>> _playerDeck;

    public static void DestroyTransformChildren(Node _transform) => _transform.DestroyChildren();

    public void StartNewGame()
    {
        SpawnCards();
        for (var i = 0; i < HandSize; i++)
            AddHandCard();
    }

    public void AddHandCard()
    {
        var card = _cardsPool[Rng.Rules.Range(0, _cardsPool.Count)];
        card.Active = true;
        _cardsInUsePool.Add(card);
        _cardsPool.Remove(card);
    }

    /// <summary>Draws first, so that the returned card cannot take its own place.</summary>
    public void ReturnHandCard(Button aCard)
    {
        AddHandCard();
        aCard.Active = false;
        _cardsPool.Add(aCard);
        _cardsInUsePool.Remove(aCard);
    }

    public void DisableCardButtons() => _cardsInUsePool.ForEach(card => card.Interactable = false);

    public void EnableCardButtons() => _cardsInUsePool.ForEach(card => card.Interactable = true);

    public void FinishGame()
    {
        DestroyTransformChildren(Node);
        _cardsPool.Clear();
        _cardsInUsePool.Clear();
    }

    protected override void OnEnable() => StartNewGame();

    protected override void OnDisable() => FinishGame();

    void SpawnCards() => _cardsPool.AddRange(_playerDeck.Select(template => Node.Add(template().Hidden())));
}
