/*
 * Fills the reward popup from the title data and the card catalogue, and opens it. ShowPopup
 * starts a coroutine that writes gold, card and stats at once, waits a second and only then
 * activates the panel, so the player does not see the old contents change.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Tempts a player who has run out of gold with what the village's boss will give.</summary>
public sealed class UIBossRewardPopupController : SceneSingleton<UIBossRewardPopupController>
{
    public required Node _bossRewardPanel;
    public required Label _coinsText;
    public required Image _unlockedCardArtwork;
    public required Label _cardNameText;
    public required Node _pAttackTextContainer;
    public required Node _mAttackTextContainer;
    public required Node _pDefenseTextContainer;
    public required Node _mDefenseTextContainer;

    public void ShowPopup() => Run(ShowPopUpCoroutine());

    public IEnumerator<Wait> ShowPopUpCoroutine()
    {
        UpdateBossReward();
        yield return Wait.Seconds(1);
        _bossRewardPanel.Active = true;
    }

    public void UpdateBossReward()
    {
        // The count of completed villages is also the index of the next boss, as in the spawner:
        // with 2 completed, the third entry is read.
        var reward = TitleData.bossesRewardInfo.bossesInfo[PlayerProfile.completedVillages];
        var card = Catalog.GetCard(reward.newCardID);
        _coinsText.Text = GetFormattedNumber(reward.goldReward);
        _unlockedCardArtwork.Sprite = CDeckManager._instance.GetCard(reward.newCardID)._artWork;
        _cardNameText.Text = card.name;
        ShowStat(_pAttackTextContainer, card.p_attack_base);
        ShowStat(_mAttackTextContainer, card.m_attack_base);
        ShowStat(_pDefenseTextContainer, card.p_defense_base);
        ShowStat(_mDefenseTextContainer, card.m_defense_base);
    }

    static void ShowStat(Node container, int value)
    {
        // A stat of 0 hides its whole pill, icon included.
        container.Active = value > 0;
        container.Descendants().OfType<Label>().First().Text = $"{value}";
    }
}
