namespace Tavik.Game;

/// <summary>The scene in which all the play happens: its features, in the order in which they are created and started.</summary>
public static class GameScene
{
    public static Node Build()
    {
        var stage = new GameStage();
        ShellScene.Build(stage);
        CurrenciesScene.Build(stage);
        CardsScene.Build(stage);
        PetsScene.Build(stage);
        VillageScene.Build(stage);
        MissionsScene.Build(stage);
        DailyRewardsScene.Build(stage);
        LootBoxesScene.Build(stage);
        BoardScene.Build(stage);
        WorldMapScene.Build(stage);
        BattleScene.Build(stage);
        OpponentsScene.Build(stage);
        InvasionScene.Build(stage);
        StealScene.Build(stage);
        RaidsScene.Build(stage);
        StoreScene.Build(stage);
        PacksScene.Build(stage);
        AdsScene.Build(stage);
        SettingsScene.Build(stage);
        NotificationsScene.Build(stage);
        StoryScene.Build(stage);
        TutorialScene.Build(stage);
        DeveloperScene.Build(stage);
        return stage.Root;
    }
}
