namespace Tavik.Game;

// The reward of a village's boss.
public sealed partial class UIBattlePanelsManager
{
    void Apply(BossEnemyReward reward)
    {
        GiveBossReward(reward);
        PlayerProfile.UpdateCardLevels(reward.cardsLevel);
        PlayerProfile.UpdatePetsCatalogInfo(reward.pets);
    }

    void Apply(FTUEBossEnemyReward reward)
    {
        GiveBossReward(new()
        {
            goldReward = reward.goldReward,
            goldBalance = reward.goldBalance,
            maxHealth = reward.maxHealth,
            maxDices = reward.maxDices,
            actualDices = reward.actualDices,
            lastRegenerationTimestamp = reward.lastRegenerationTimestamp,
            playerStars = reward.playerStars,
            newCardID = reward.newCardID,
            cards = reward.cards,
        });
        AdvanceTutorial(reward.ftueCheckpoints);
    }

    void GiveBossReward(BossEnemyReward reward)
    {
        // The panel comes first, because it reads the health and the dice as they were.
        _bossBattlePanel.Active = true;
        _bossBattlePanel.Get<UIBossBattleRewardPanel>()
            .SetAllRewards(reward.goldReward, reward.maxHealth, reward.maxDices, reward.newCardID);

        CCurrencyManager._instance.UpdateCoins(reward.goldBalance, true);

        // After the last boss the scene is built again from the mirror, with no login in between.
        PlayerProfile.healthInfo.actualHealth = PlayerProfile.healthInfo.maxHealth = reward.maxHealth;
        Health.LocalHealPlayer(reward.maxHealth);
        CDicesManager._instance.UpdateMaxDices(reward.maxDices);
        PlayerProfile.UpdateCardsCatalogInfo(reward.cards);
        Run(CPlayerLevelManager._instance.UpdateStars(reward.playerStars));
        CDicesManager._instance.UpdateDicesCount(reward.actualDices, reward.lastRegenerationTimestamp);
        UIChatPopupController._showBossDefeatedDialog = true;
    }
}
