/*
 * Creates the bar's canvas with a button for each tab, and then a marker for each that shows which
 * one is open. Property initialisers run before the constructor body, so the constructor can
 * already collect the tabs, lay them out and link the ways out of the store and the deck. After
 * that, CGameTabsManager turns the markers on and off.
 */
namespace Tavik.Game;

/// <summary>The five tabs along the bottom of the screen.</summary>
public sealed class BottomBar
{
    static readonly Sprite Plinth = Sketch.Elastic((s, size) =>
    {
        s.Fade(Shape.Rect(0, 0, size.X, size.Y), Hue.Navy.Light, Hue.Navy.Dark);
        // Dividers start at the first inner edge and stop before the right end, so neither outer
        // edge gets one.
        for (var x = Tab.Width; x < size.X; x += Tab.Width)
            s.Fill(Shape.Rect(x - 3, 0, 4, size.Y), Hue.Navy.Deep).Fill(Shape.Rect(x + 1, 0, 3, size.Y), Color.White.WithAlpha(0.14f));
        s.Ink(Shape.Rect(0, 0, size.X, 7)).Fill(Shape.Rect(0, 7, size.X, 6), Color.White.WithAlpha(0.35f));
    });

    public BottomBar()
    {
        Tab[] tabs = [Store, Deck, Board, Village, Map];
        Root.Add(new Image(Plinth, "Tabs").Wide(Zones.BottomBar).Bottom().Blocking())
            .Holding(tabs.Select(tab => tab.Button))
            .Holding(tabs.Select(tab => tab.Marker));
        // The first marker is lit here, since the view switcher touches markers only on a change
        // of view or overlay.
        Board.Marker.Active = true;

        // While the store or the deck is open, its marker lays its own ways out over the tabs of the three views.
        (Tab, string)[] views =
            [(Board, CGameTabsManager.AdventureTab), (Village, CGameTabsManager.CityTab), (Map, CGameTabsManager.WorldMapTab)];
        // Each view gets two ways out, since the store and the deck have different closing
        // buttons; both carry the name of the view's tab.
        foreach (var (view, tabName) in views)
        {
            view.FromStore = Store.Marker.Add(view.Cover(new UICloseOptionsButton { _tabName = tabName }));
            view.FromDeck = Deck.Marker.Add(view.Cover(new UICloseDeckButton { _tabName = tabName }));
        }
    }

    public Canvas Root { get; } = new("Bottom bar", CanvasOrder.Tabs);

    public Tab Store { get; } = new(0, "Store", Icons.Store, new UIOpenOptionsButton());

    public Tab Deck { get; } = new(1, "Deck", Icons.Deck, new UIOpenDeckButton());

    public Tab Board { get; } = new(2, "Board", Icons.Board, new UIGoToBoardButton());

    public Tab Village { get; } = new(3, "Village", Icons.Village, new UIGoToBuildingButton());

    public Tab Map { get; } = new(4, "Map", Icons.Map, new UIGoToMapButton());
}
