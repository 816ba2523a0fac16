/*
 * Gives the tutorial scripts one place to find buttons, counters and panels, so that they need not
 * know how the screens are built. Most properties search the stage again at each read, by
 * component type through Of or by node name through In, so the screen must be built before the
 * read. The names are plain strings that have to match those given to the nodes.
 */
namespace Tavik.Game;

/// <summary>Where the tutorials find the things that they point at, in the screens that the other features have built.</summary>
sealed class TutorialControls(GameStage stage)
{
    public required Node Hatching { get; init; }

    public Node BattleView => stage.BattleView;

    public Node StealUI => stage.StealUI;

    public Widget Gold => In(stage.TopBar, "SC counter");

    public Widget Shields => In(stage.TopBar, "Shields");

    public Widget BoardTab => stage.Tabs.Board.Button;

    public Widget VillageTab => stage.Tabs.Village.Button;

    public Widget DeckTab => stage.Tabs.Deck.Button;

    public Widget CloseDeck => stage.Tabs.Board.FromDeck!;

    /// <summary>
    /// Looked up once, when this object is created, so the throw button must exist before that. The
    /// other controls are found when they are read.
    /// </summary>
    public Widget Throw { get; } = (Widget)stage.Get<UIThrowDiceButton>().Node;

    public Widget SideButtons => stage.LeftButtons;

    /// <summary>The side buttons that stay hidden until the main tutorial is over.</summary>
    public Node[] LateButtons => [.. stage.BoardUI.GetAll<BoardPanelButton>().Select(button => button.Node)];

    public Widget Build => Of<UIBuildButton>();

    public Widget Boat => In(stage.Screens, $"Upgrade {CFTUEManager.FlyingBoat}");

    public Widget BossFight => In(stage.VillageUI, "Boss fight");

    public Widget Fly => (Widget)stage.Always.Find("Fly panel").Descendants().First(node => node is Button);

    public Widget Loot => (Widget)LootGold.Parent!;

    /// <summary>
    /// Climbs two parents up from the reward text to reach the whole gold entry, and Loot climbs
    /// one more. Another container around the text would make both point at the wrong widget.
    /// </summary>
    public Widget LootGold => (Widget)Spoils._rewardText.Parent!.Parent!;

    public Widget LootCard => (Widget)Spoils._cardReward;

    public Widget LeaveBattle => Of<UIContinueButtonRewardPanel>();

    public Widget LeaveSteal => Of<UIContinueButtonStealResult>();

    public Widget LeaveInvasion => Of<UIReturnFromInvasionButton>();

    public Widget UpgradeCard => Of<UIUpgradeCardButton>();

    public Widget CardBox => Of<UIGoldXCardsButton>();

    public Widget OpenBox => Of<UIGoldXCardsConfirmButton>();

    public Widget LevelUp => stage.Get<UIPetDescriptionPopUp>()._levelUpButton;

    UIBattlePanelsManager Spoils => stage.Get<UIBattlePanelsManager>();

    public Widget DeckCard(string cardID) => In(stage.DeckPanel, cardID);

    /// <summary>The card with its bar of copies.</summary>
    public Widget DeckSlot(string cardID) => (Widget)DeckCard(cardID).Parent!;

    public Widget BossRewardNext(int page) => In(stage.Rewards, $"Boss reward next {page}");

    /// <summary>
    /// Compares pet ids on the tiles in the screens, and First throws if no tile carries the id.
    /// </summary>
    public Widget PetTile(string petID) =>
        (Widget)stage.Screens.GetAll<UIOpenPetDescriptionButton>().First(tile => tile._petID == petID).Node;

    Widget Of<T>() where T : Component => (Widget)stage.Get<T>().Node;

    static Widget In(Node screen, string name) => (Widget)screen.Find(name);
}
