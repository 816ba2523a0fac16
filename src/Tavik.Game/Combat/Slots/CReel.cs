namespace Tavik.Game;

/// <summary>One reel: a looping strip of the player's cards. Heights count upward from the line where a card stops.</summary>
public sealed class CReel : Component
{
    public const float CardSpacing = 794;

    const float LowestHeight = -3 * CardSpacing;
    const float CardHeight = 756;

    public bool spin;

    /// <summary>In canvas units a second.</summary>
    public int speed = 1500;

    readonly List<Button> _spawnedPlayerDeck = [];
    readonly List<float> _cardsYPositions = [];
    float _yRepositionDistance;
    Button? _selectedButton;

    public event Action? Stopped;

    /// <summary>The card on the centre line, while it may be played.</summary>
    public CCard? Offered => _selectedButton is { Interactable: true } ? SelectedCard : null;

    public CCard SelectedCard => _selectedButton!.Get<CCard>();

    Animator SelectedAnimator => _selectedButton!.Children[0].Get<Animator>();

    public IEnumerator<Wait> ReloadRouletteContent()
    {
        Node.DestroyChildren();
        _spawnedPlayerDeck.Clear();
        _cardsYPositions.Clear();
        _selectedButton = null;
        yield return Wait.EndOfFrame;

        foreach (var template in CDeckManager._instance.GetActualPlayerDeckPrefabs())
        {
            var card = template();
            _cardsYPositions.Add(LowestHeight + CardSpacing * _spawnedPlayerDeck.Count);
            _spawnedPlayerDeck.Add(Node.Add(card.Scaled(CardHeight / card.Size.Y)));
            Place(card, _cardsYPositions[^1]);
        }

        _yRepositionDistance = CardSpacing * _spawnedPlayerDeck.Count;
    }

    /// <summary>Stops with a card of the deck on the centre line, and the others shuffled.</summary>
    public void ForcedPosition(int aForcedValue)
    {
        _selectedButton = _spawnedPlayerDeck[aForcedValue];
        float[] free = [.. _cardsYPositions.Where(height => height != 0)];
        Rng.Cosmetic.Shuffle<float>(free);
        var next = 0;
        foreach (var card in _spawnedPlayerDeck)
            Place(card, card == _selectedButton ? 0 : free[next++]);

        _selectedButton.Interactable = true;
        SelectedCard.ReloadCalculatedStats();
        Audio.PlayVaried(Sfx.ReelStop);
        Stopped?.Invoke();
    }

    public void RandomPosition() => ForcedPosition(Rng.Rules.Range(0, _spawnedPlayerDeck.Count));

    public void ResetCardToSpinningState()
    {
        if (_selectedButton is null)
            return;
        _selectedButton.Interactable = false;
        SelectedAnimator.SetBool("Disable", false);
    }

    /// <param name="aPower">1 for two of a kind, 2 for three.</param>
    public void ImproveCard(int aPower)
    {
        SelectedCard.ReloadStatsUsingSlotFusion(aPower);
        SelectedAnimator.SetTrigger("StatsUp");
    }

    public void DisableCard()
    {
        _selectedButton!.Interactable = false;
        SelectedAnimator.SetBool("Disable", true);
    }

    public Sprite GetCardArtWork() => SelectedCard.CardInfo!._artWork;

    public void PressSelectedButton() => SelectedCard.UseCard();

    protected override void OnEnable()
    {
        if (Node.Children.Count < CardRules.Unlocked)
            Run(ReloadRouletteContent());
    }

    protected override void OnUpdate()
    {
        if (!spin)
            return;
        var drop = speed * Time.Delta / Node.UniformScale;
        foreach (var card in _spawnedPlayerDeck)
        {
            var height = -card.Position.Y - drop;
            Place(card, height <= LowestHeight ? height + _yRepositionDistance : height);
        }
    }

    // Most of the strip is outside the window, and need not be drawn.
    static void Place(Button card, float height)
    {
        card.Position = new(0, -height, 0);
        card.Opacity = Math.Abs(height) <= CardSpacing * 1.2f ? 1 : 0;
    }
}
