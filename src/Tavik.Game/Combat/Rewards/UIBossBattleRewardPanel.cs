/*
 * Takes a boss's reward in one call and pages through it. SetAllRewards stores the new figures,
 * reads the old ones from the profile and opens the first page; the later pages are opened by the
 * buttons. A page gets its data just before TurnTo makes it the single active one.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>Presents a boss's reward on four pages: gold, maximum health, maximum dice and a new card.</summary>
public sealed class UIBossBattleRewardPanel : Component
{
    public required Node _bossDefeatedTitle;
    public required Node _firstRewardPanel;
    public required Label _goldText;
    public required Node _secondRewardPanel;
    public required Node _thirdRewardPanel;
    public required Node _fourthRewardPanel;

    int _goldReward;
    int _oldMaxHP;
    int _newMaxHP;
    int _actualDices;
    int _newMaxDices;
    string _newCardID = "";

    public void SetAllRewards(int tGoldReward, int tNewMaxHP, int tNewMaxDices, string tNewCardID)
    {
        (_goldReward, _newMaxHP, _newMaxDices, _newCardID) = (tGoldReward, tNewMaxHP, tNewMaxDices, tNewCardID);
        // Read from the profile, so the caller must not have stored the new maximum yet. With 100
        // stored and 120 rewarded the page counts from 100; had the profile been updated first, it
        // would start at 120 and never move.
        _oldMaxHP = PlayerProfile.healthInfo.maxHealth;
        _actualDices = PlayerProfile.dicesInfo.actualDices;
        ShowFirstPanel();
    }

    public void ShowFirstPanel()
    {
        _goldText.Text = GetFormattedNumber(_goldReward);
        TurnTo(_firstRewardPanel);
    }

    public void ShowSecondPanel()
    {
        // Filled before the page is shown, because showing it starts the timer that later counts
        // up from these figures.
        _secondRewardPanel.Get<UIBossBattleRewardPanel_p2>().SetInitialData(_oldMaxHP, _newMaxHP);
        TurnTo(_secondRewardPanel);
    }

    public void ShowThirdPanel()
    {
        _thirdRewardPanel.Get<UIBossBattleRewardPanel_p3>().SetInitialData(_newMaxDices, _actualDices);
        TurnTo(_thirdRewardPanel);
    }

    public void ShowFourthPanel()
    {
        _fourthRewardPanel.Get<UIBossBattleRewardPanel_p4>().SetData(_newCardID);
        TurnTo(_fourthRewardPanel);
    }

    void TurnTo(Node shown)
    {
        // The card page has a headline of its own at about the same height, so the boss title
        // makes way for it.
        _bossDefeatedTitle.Active = shown != _fourthRewardPanel;
        foreach (var page in (Node[])[_firstRewardPanel, _secondRewardPanel, _thirdRewardPanel, _fourthRewardPanel])
            page.Active = page == shown;
    }
}
