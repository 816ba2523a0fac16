/*
 * Adds the card screens and managers to the stage. The deck screen is built first because the
 * upgrade manager needs its slots; that manager's node stays hidden until CDeckManager starts.
 */
namespace Tavik.Game;

public static class CardsScene
{
    public static void Build(GameStage stage)
    {
        var deck = stage.Offer(new DeckScreen(stage));
        var upgrades = new Node("Card upgrades").Hidden().With(new CCardsUpgradeManager { _cards = deck.Slots });
        // The battle cards are passed as factories, so each call builds a new button.
        stage.Always.Holding(upgrades, new Node("Deck").With(new CDeckManager
        {
            _cardsUpgradeManager = upgrades,
            _allCardsData = CCardData.All,
            _allBattleCardsPrefabs = [.. CCardData.All.Select(card => (Func<Button>)(() => CardTemplates.Battle(card)))],
        }));
        stage.Screens.Add(FusionTemplate.Create());

        var dot = Ui.RedDot().Named("Deck alert").Hidden();
        stage.Tabs.Deck.Icon.Add(new Widget().Fill().Holding(dot).With(new UIDeckAlertIconCheck { _alertIcon = dot }));
    }
}
