/*
 * Builds the overlay of the connectivity gate, with every screen made up front under one canvas
 * that starts hidden. ConnectivityGate makes one popup per CSSreen value through Screen, adds a
 * separate no-store notice, and hands the finished nodes to a new ConnectionStatus on the same
 * root. The buttons work the other way: their clicks reach the running gate through its Instance.
 */
namespace Tavik.Game;

/// <summary>The connectivity gate, with the screens of its overlay.</summary>
public static class ConnectionTemplates
{
    /// <summary>
    /// The buttons' lambdas read this at the moment of the click, so the screens can be built
    /// before the gate they call exists.
    /// </summary>
    static ConnectionStatus Gate => ConnectionStatus.Instance!;

    public static Node ConnectivityGate(Uri server)
    {
        // One label serves both sides: it sits in the DebugPopup screen and is also given to the
        // gate, which can then set the text shown there.
        var debugText = Ui.Text("", Fonts.Body).Plain();
        // The array follows Enum.GetValues, which sorts by value, so the order of the cases in
        // Screen has no effect on it.
        Node[] screens = [.. Enum.GetValues<CSSreen>().Select(screen => Screen(screen, debugText))];
        // This notice has no CSSreen value, so it stays out of the screens array and reaches the
        // gate by its own property, though it hangs under the same canvas.
        var noStore = Notice.Create(
            "How to update", Hue.Green, Icons.Gift,
            "This computer has no app store. Fetch the newest Tavik from where you got this one. Your progress will be waiting.",
            QuitButton());
        return new Node("Connectivity gate")
            .Holding(new Canvas("System screens", CanvasOrder.System).Hidden().Holding([.. screens, noStore]).As(out var overlay))
            .With(new ConnectionStatus
            {
                overlayCanvas = overlay,
                screens = screens,
                debugText = debugText,
                noStoreNotice = noStore,
                hosts = [new Uri(server, "/tavik/").AbsoluteUri],
                classesToRemove = [typeof(MyProfile), typeof(TitleData), typeof(Catalog)],
            });
    }

    /// <summary>
    /// The last arm takes whatever value has no arm of its own, so a new CSSreen member shows the
    /// barred-account text until it gets one.
    /// </summary>
    static Popup Screen(CSSreen screen, Label debugText) => screen switch
    {
        CSSreen.NewVersion => Notice.Create(
            "New version", Hue.Green, Icons.Gift,
            "A fresh Tavik has come into harbour! Update the game to go on with your adventure.",
            Ui.Button("Update").OnClick(() => Gate.OnClickStore())),
        CSSreen.NotConnected => Notice.Create(
            "No connection", Hue.Violet, Icons.Offline,
            "We can't reach the server. The game is paused, and goes on by itself as soon as the way is clear.",
            WaitingTemplates.Spinner(110, Hue.Violet.Main),
            Ui.Text("Reconnecting...", Fonts.Body.Colored(Hue.Violet.Dark)).Sized(380, 140)),
        CSSreen.UnderMaintenance => Notice.Create(
            "Back soon", Hue.Orange, Icons.Hammer,
            "Our builders are mending the roads. Your progress is safe, so please come back in a little while.",
            QuitButton()),
        CSSreen.DebugPopup => Notice.Create("Something broke", Hue.Red, Icons.Warning, debugText, QuitButton()),
        CSSreen.OtherLogin => Notice.Create(
            "Two of you?", Hue.Teal, Icons.Key,
            "This account is being played on another device. Reconnect to carry on here.",
            Ui.Button("Reconnect").OnClick(() => Gate.OnClickOtherLogin())),
        CSSreen.AccountExist => AccountExists(),
        _ => Notice.Create(
            "Account barred", Hue.Red, Icons.Lock,
            "This account has been barred from Tavik. If you think that is a mistake, ask whoever runs your server.",
            QuitButton()),
    };

    static Popup AccountExists()
    {
        // The message has a name in yellow, which could not be read on cream.
        var message = Ui.Text("", Fonts.Body.Sized(40).Colored(Color.White)).Fill(26, 20, 26, 30);
        // The choice comes first because both buttons bind their clicks to it and the Yes button
        // carries its yesButton. The same object must then be attached to the notice, or the
        // clicks would act on a component outside the scene.
        var choice = new UIAccountExistPopup { message = message, yesButton = new() };
        return Notice.Create(
            "Account found", Hue.Teal, Portraits.Hero(Mood.Happy), new Image(Skin.Tile(Hue.Navy)).Holding(choice.message),
            Ui.Button("No", Hue.Red, 340).OnClick(choice.OnClickNoAnotherAccount),
            Ui.Button("Yes", Hue.Green, 340).OnClick(choice.OnClickYesAnotherAccount).With(choice.yesButton)).With(choice);
    }

    static Button QuitButton() => Ui.Button("Quit", Hue.Blue).OnClick(() => Gate.OnClickNoSpace());
}
