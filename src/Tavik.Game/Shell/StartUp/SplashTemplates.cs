/*
 * Lays out the loading screen and wires its two independent parts: SplashLoader, which fills the
 * bar and moves on to the game scene, and UILoadingScreenDelay, which gives up on the screen after
 * a while. The out variables pass the bar and its text to the loader.
 */
namespace Tavik.Game;

/// <summary>What the player sees while the game loads.</summary>
public static class SplashTemplates
{
    const float PatienceSeconds = 25;

    static readonly string[] Tips =
    [
        "Three new dice roll in every hour.",
        "Matching cards fuse, and hit much harder.",
        "Shields guard your village while you are away.",
        "A rest at a bonfire heals every bruise.",
        "Finish all five buildings to lure out the boss.",
    ];

    /// <summary>
    /// The watchdog hides its parent, the Progress widget, when time runs out. The loader sits on
    /// the canvas, outside that widget, so hiding it leaves the loader's own node active.
    /// </summary>
    public static Node Loading() => new Canvas("Loading", CanvasOrder.View)
        .Holding(new Widget("Progress").Wide(420).Bottom().Holding(
            new Image(Skin.Shade).Tinted(Palette.Ink.WithAlpha(0.7f)).Fill().Turned(z: 180),
            Ui.Text(Rng.Cosmetic.Pick(Tips), 42).Wide(60, 50).Bottom(250),
            Ui.Bar(Hue.Gold, 840, 76).Bottom(150).As(out var bar).Holding(
                Ui.Icon(Icons.Dice, 124).Left(-50).Pivoted().Bobbing(5),
                Ui.Text("Please wait...", 40).At(0, -2).Hidden().As(out var pleaseWait)),
            Ui.Text($"Version {Local.Device.AppVersion}", Fonts.Small.Colored(Hue.Steel.Main)).Wide(44).Bottom(50),
            new Node("Watchdog").With(new UILoadingScreenDelay { _maxWaitTime = PatienceSeconds })))
        .With(new SplashLoader { nextScene = SceneIndex.Game, progress = bar, _pleaseWaitText = pleaseWait });
}
