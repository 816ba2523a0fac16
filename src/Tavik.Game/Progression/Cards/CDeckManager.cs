/*
 * Finds cards by id and hands out the unlocked part of the deck. The dictionary is filled when the
 * component registers; until then GetCard throws for any id, as it does later for an unknown one.
 */
namespace Tavik.Game;

/// <summary>The registry of all cards, in deck order.</summary>
public sealed class CDeckManager : SceneSingleton<CDeckManager>
{
    public required Node _cardsUpgradeManager;
    public required IReadOnlyList<CCardData> _allCardsData;
    public required List<Func<Button>> _allBattleCardsPrefabs;

    Dictionary<string, CCardData> _allCardsDataDictionary = [];

    public CCardData GetCard(string aCardID) => _allCardsDataDictionary[aCardID];

    public IReadOnlyList<CCardData> GetAllCardsData() => _allCardsData;

    /// <summary>The battle cards that the player has unlocked.</summary>
    public List<Func<Button>> GetActualPlayerDeckPrefabs() => _allBattleCardsPrefabs.GetRange(0, CardRules.Unlocked);

    /// <summary>
    /// Two cards with the same id would make ToDictionary throw.
    /// </summary>
    protected override void OnRegistered() => _allCardsDataDictionary = _allCardsData.ToDictionary(card => card._cardID);

    protected override void OnStart() => _cardsUpgradeManager.Active = true;
}
