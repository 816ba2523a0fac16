namespace Tavik.Game;

/// <summary>
/// The slots of the game scene that features build into. The view switcher shows and hides them; every view stands at the origin.
/// Nothing is created until every feature has been built, so wiring may come in any order.
/// </summary>
public sealed class GameStage
{
    const float ButtonGap = 36;

    readonly Dictionary<Type, object> offered = [];

    public GameStage()
    {
        BoardUI.Holding(LeftButtons, RightButtons);
        MainPanel.Holding(BoardUI, VillageUI, new Canvas("Top bar", CanvasOrder.TopBar).Holding(TopBar));
        Root.Holding(
            Always, BoardView, Route, VillageView, MapView.Holding(MapUI), BattleView.Holding(BattleUI), InvasionView, StealView,
            MainPanel, InvasionUI, StealUI, StorePanel, DeckPanel, Tabs.Root, Screens, Popups, Rewards, Alerts, Effects, Tutorial, Dialogs);
    }

    public Node Root { get; } = new("Game");

    /// <summary>Never hidden: the place for managers, whose sequences must go on through a change of view.</summary>
    public Node Always { get; } = new("Always");

    /// <summary>The board's camera, and whatever else is seen only on the board.</summary>
    public Node BoardView { get; } = new("Board view");

    public Node Route { get; } = new("Route");

    public Node VillageView { get; } = new Node("Village view").Hidden();

    public Node MapView { get; } = new Node("Map view").Hidden();

    public Node BattleView { get; } = new Node("Battle view").Hidden();

    public Node InvasionView { get; } = new Node("Invasion view").Hidden();

    public Node StealView { get; } = new Node("Steal view").Hidden();

    /// <summary>Holds the top bar and the board's and the village's UI. Hidden in encounters and cut scenes.</summary>
    public Node MainPanel { get; } = new("Main panel");

    public Widget TopBar { get; } = new Widget("Top bar slot").Wide(Zones.TopBar).Top();

    public Canvas BoardUI { get; } = new("Board UI", CanvasOrder.View);

    /// <summary>The board's side buttons, from the top down. A hidden button leaves no gap.</summary>
    public Column LeftButtons { get; } = new Column(ButtonGap).Sized(Zones.SideColumn, 0).TopLeft(0, Zones.TopBar + ButtonGap);

    public Column RightButtons { get; } = new Column(ButtonGap).Sized(Zones.SideColumn, 0).TopRight(0, Zones.TopBar + ButtonGap);

    public Canvas VillageUI { get; } = new Canvas("Village UI", CanvasOrder.View).Hidden();

    public Canvas MapUI { get; } = new("Map UI", CanvasOrder.View);

    public Canvas BattleUI { get; } = new("Battle UI", CanvasOrder.View);

    /// <summary>Shown once the invasion view has faded in.</summary>
    public Canvas InvasionUI { get; } = new Canvas("Invasion UI", CanvasOrder.View).Hidden();

    /// <summary>Shown once the steal view has faded in.</summary>
    public Canvas StealUI { get; } = new Canvas("Steal UI", CanvasOrder.View).Hidden();

    /// <summary>Covers the view, under both bars.</summary>
    public Canvas StorePanel { get; } = new Canvas("Store panel", CanvasOrder.Panels).Hidden();

    /// <summary>Covers the view, under both bars.</summary>
    public Canvas DeckPanel { get; } = new Canvas("Deck panel", CanvasOrder.Panels).Hidden();

    public BottomBar Tabs { get; } = new();

    /// <summary>For whole screens that cover the bars.</summary>
    public Canvas Screens { get; } = new("Screens", CanvasOrder.Screens);

    public Canvas Popups { get; } = new("Popups", CanvasOrder.Popups);

    /// <summary>For reveals and reward panels, which may open from a popup.</summary>
    public Canvas Rewards { get; } = new("Rewards", CanvasOrder.Rewards);

    /// <summary>For confirmations and refusals, which may open from anything.</summary>
    public Canvas Alerts { get; } = new("Alerts", CanvasOrder.Alerts);

    /// <summary>For what flies across the screen.</summary>
    public Canvas Effects { get; } = new("Effects", CanvasOrder.Effects);

    public Canvas Tutorial { get; } = new("Tutorial", CanvasOrder.Tutorial);

    public Canvas Dialogs { get; } = new("Dialogs", CanvasOrder.Dialogs);

    /// <summary>Hands something to the features that are built later, by its type.</summary>
    public T Offer<T>(T part) where T : class
    {
        offered.Add(typeof(T), part);
        return part;
    }

    /// <summary>What an earlier feature offered, or else the component of that type that it placed.</summary>
    public T Get<T>() where T : class =>
        (T?)offered.GetValueOrDefault(typeof(T))
        ?? Root.GetAll<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"No feature has built a {typeof(T).Name} yet.");
}
