/*
 * Fills a UIChatPopupController with the dialogs from Stories, wires the popup's tap area to it,
 * and hands both to the stage's dialogs together with a blocker that starts hidden.
 */
namespace Tavik.Game;

/// <summary>Gives the story a chat popup of its own, and its dialogs.</summary>
public static class StoryScene
{
    public static void Build(GameStage stage)
    {
        var blocker = Ui.Blocker().Hidden();
        var chat = new ChatTemplate("Story");
        // _dieDialogs is read by position: 0 after an enemy, 1 after a boss.
        var story = new UIChatPopupController
        {
            _dieDialogs = [Stories.EnemyDeath, Stories.BossDeath],
            _cityProgress30PercentageDialogs = Each(village => village.Started),
            _cityProgress70PercentageDialogs = Each(village => village.Nearly),
            _beforeBossesDialogs = Each(village => village.BeforeBoss),
            _bossesDefeatedDialogs = Each(village => village.BossDefeated),
            _afterFlyDialogs = Each(village => village.Arrival),
            _blockPanel = blocker,
            _chatPopup = chat.Popup,
        };
        chat.Continue.Clicked += story.ContinueChat;
        stage.Dialogs.Holding(blocker, chat.Root.With(story));
    }

    /// <summary>
    /// Keeps the order of Villages, so one index finds the same village in all five lists.
    /// </summary>
    static CChatData[] Each(Func<VillageStory, CChatData> dialog) => [.. Stories.Villages.Select(dialog)];
}
