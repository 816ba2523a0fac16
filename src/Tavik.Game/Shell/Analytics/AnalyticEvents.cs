namespace Tavik.Game;

/// <summary>A member's name is the name that is sent.</summary>
public enum AnalyticEvents
{
    notifications_enabled,
    rewarded_video,
    FTUE,
    FTUE_lootbox_tutorial,
    FTUE_petlevelUp_tutorial,
    startEnemyBattle,
    startBossBattle,
    startBoardBossBattle,
    attribution,
    advertising_id,
    store_HC_granted,
    store_pack_purchased,
}
