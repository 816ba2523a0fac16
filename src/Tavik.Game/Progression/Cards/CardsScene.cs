namespace Tavik.Game;

public static class CardsScene
{
    public static void Build(GameStage stage)
    {
        var upgrades = stage.Always.Add(new Node("Card upgrades").Hidden());
        stage.Always.Add(new Node("Deck").With(new CDeckManager
        {
            _cardsUpgradeManager = upgrades,
            _allCardsData = CCardData.All,
            _allBattleCardsPrefabs = [.. CCardData.All.Select(card => (Func<Button>)(() => CardTemplates.Battle(card)))],
        }));
        stage.Screens.Add(FusionTemplate.Create());
    }
}
