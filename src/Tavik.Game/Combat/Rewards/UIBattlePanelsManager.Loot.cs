/*
 * Applies the rewards of normal, tutorial and board-boss battles, and fills the panel they share.
 * An Apply method calls OpenLoot, which hides the optional prizes and shows the panel, and then
 * small Give and Show steps bring back the prizes that were won. These steps also update health,
 * coins and cards, so they change the player's state as well as the picture. The card and pet
 * meters are filled by coroutines at the end of the frame.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

// The rewards of the board's battles, which share one panel.
public sealed partial class UIBattlePanelsManager
{
    public required Label _rewardText;
    public required Node _healReward;
    public required Label _healRewardText;
    public required Node _diceReward;
    public required Label _diceRewardText;
    public required Node _cardReward;
    public required Image _cardRewardArtwork;
    public required Image _cardRarityBackground;
    public required Label _cardRewardQuantityText;
    public required Meter _cardsSlider;
    public required Node _petExpContainer;
    public required Image _petImage;
    public required Image _petRewardIcon;
    public required Label _petExtraGoldText;
    public required Meter _petSlider;

    public IEnumerator<Wait> UpdateSlider(string aCardID)
    {
        yield return Wait.EndOfFrame;
        _cardsSlider.ShowCopies(aCardID);
    }

    public IEnumerator<Wait> UpdatePetSlider()
    {
        // The wait matters for a normal enemy's reward, where this is started before the new pet
        // data is stored. By the end of the frame the profile holds the new experience.
        yield return Wait.EndOfFrame;
        var pet = PlayerProfile.pets.GetValueOrDefault(PlayerProfile.petsInfo.activePetID);
        // An active pet that is not among the player's pets leaves the tile hidden, even though
        // its icon and amount have been set.
        _petExpContainer.Active = pet is not null;
        if (pet is null)
            yield break;
        _petImage.Sprite = CPetManager._instance.GetPetSprite(pet.id, pet.evolution);
        _petSlider.ShowExperience(pet);
    }

    static string Gain(int amount) => $"+{GetFormattedNumber(amount)}";

    void Apply(NormalEnemyReward reward)
    {
        // Has to come before the prizes, because it switches them off; a card or pet shown earlier
        // would vanish again.
        OpenLoot(reward.goldReward, reward.goldBalance);
        ShowPetReward(Icons.Gold, reward.petExtraGoldReward);
        GiveHealth(reward.healthReward);
        GiveCards(reward.selectedCardID, reward.randomCardQuantity, reward.cards);
        PlayerProfile.UpdatePetsCatalogInfo(reward.pets);
        PlayerProfile.dailyMissionsInfo = reward.dailyMissionsInfo;
    }

    void Apply(FTUENormalEnemyReward reward)
    {
        AdvanceTutorial(reward.ftueCheckpoints);
        OpenLoot(reward.goldReward, reward.goldBalance);
        GiveHealth(reward.healthReward);
        GiveCards(reward.selectedCardID, reward.randomCardQuantity, reward.cards);
    }

    void Apply(BoardBossReward reward)
    {
        // One save notes the win and the fresh counters together; a game that is closed before it fights the boss again.
        Local.Save.Set(PendingEvents.BoardBossBattle, false);
        // The counters are reset before the panel opens, so the win stands even if the player
        // never presses Continue.
        Token.BonfireResetCheckpointInfo();
        CEnemySpawner._instance.RestartEnemiesLoop();
        CStepsManager._instance.UpdateBoards(reward.boardsInfo);

        OpenLoot(reward.goldReward, reward.goldBalance);
        _diceReward.Active = true;
        _diceRewardText.Text = Gain(reward.diceReward);
        CDicesManager._instance.UpdateDicesCount(reward.actualDices, reward.lastRegenerationTimestamp);
        // This reward brings the health as a total, and the prize shows a gain: 80 reported
        // against 65 now gives 15. The subtraction has to happen before the healing changes the
        // current value.
        GiveHealth(reward.healthInfo.actualHealth - Health._actualHealth);
        PlayerProfile.UpdatePetsCatalogInfo(reward.pets);
        ShowPetReward(Icons.Xp, reward.petExpReward);
        PlayerProfile.dailyMissionsInfo = reward.dailyMissionsInfo;
    }

    /// <summary>Shows the panel with its gold and nothing else yet.</summary>
    void OpenLoot(int gold, int balance)
    {
        // The heal prize is missing here because GiveHealth, which every reward on this panel goes
        // through, sets it either way.
        _diceReward.Active = _cardReward.Active = _petExpContainer.Active = false;
        _endBattlePanel.Active = true;
        _rewardText.Text = Gain(gold);
        CCurrencyManager._instance.UpdateCoins(balance, true);
    }

    void GiveHealth(int amount)
    {
        Health.LocalHealPlayer(amount);
        // A gain of zero or less hides the prize, though the amount has still been passed to the
        // player's health.
        _healReward.Active = amount > 0;
        _healRewardText.Text = Gain(amount);
    }

    void GiveCards(string id, int copies, PlayerCardBackendInfo[] owned)
    {
        // Returns before the id is used, so a reward without a card need not carry a valid one.
        // OpenLoot has already hidden the card.
        if (copies == 0)
        {
            Log.Debug("No Card Dropped");
            return;
        }

        UITopBar._instance.OnRefreshButton(TopBarButtonType.Card, true);
        _cardReward.Active = true;
        _cardRewardArtwork.Sprite = CDeckManager._instance.GetCard(id)._artWork;
        _cardRarityBackground.Sprite = AssetManager.Instance.sprites.rarityBorders[Catalog.GetCard(id).rarity];
        _cardRewardQuantityText.Text = $"+ {GetFormattedNumber(copies)}";
        // Stored before the meter's coroutine is started, so that the meter counts the new copies.
        PlayerProfile.UpdateCardsCatalogInfo(owned);
        Run(UpdateSlider(id));
    }

    void ShowPetReward(Sprite icon, int amount)
    {
        // Below 1 the tile stays as OpenLoot left it, hidden. Otherwise UpdatePetSlider turns it
        // on, once it has found the active pet.
        if (amount < 1)
            return;
        _petRewardIcon.Sprite = icon;
        _petExtraGoldText.Text = Gain(amount);
        Run(UpdatePetSlider());
    }
}
