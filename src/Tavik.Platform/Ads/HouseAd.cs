/*
 * Plays a fixed run of three shots over the whole screen and reports how it ended. The constructor
 * builds the canvas and starts Play when the node is shown. Play chains the shots on one
 * animation, Cut swaps the text, picture and hero move for each, and the progress bar fills across
 * them all. Both the end of the film and the Skip button go through Close, which removes the ad
 * and then hands over the result.
 */
using Tavik.Art;

namespace Tavik.Platform;

/// <summary>A short commercial that covers the screen until it ends or is skipped.</summary>
sealed class HouseAd : Node
{
    const int AboveTheGame = 125;
    const float ShotLength = 2;

    static readonly (string Line, string Move, Sprite Product)[] Shots =
    [
        ("Tired of<br>rolling ones?", "Hit", Icons.Dice),
        ("Try new<br>LUCKY DICE!", "Cheer", Icons.DicePair),
        ("Now with<br>six whole sides!", "Dance", Icons.DicePile),
    ];

    readonly Action<ShowResult> onResult;
    readonly Figure hero = HeroModel.Create();
    readonly Label line = Ui.Text("", Fonts.Banner.Sized(104)).At(0, -560);
    readonly Image product = Ui.Icon(null, 360).At(0, 480).Bobbing();
    readonly Slider progress = Ui.Bar(Hue.Gold, 940, 44).Bottom(60);

    public HouseAd(Action<ShowResult> onResult) : base("Ad")
    {
        this.onResult = onResult;
        Add(new Canvas("Test ad", AboveTheGame).Holding(
            Ui.Page(Hue.Violet),
            Ui.Rays(1300),
            new ModelView(bottom: -0.2f, top: 3.1f) { Size = new(700, 800), Children = [hero] }.At(0, -70),
            product,
            line,
            Ui.Tag("TEST AD", Hue.Night, 240, 76).TopLeft(40, 50),
            Ui.Button("Skip", Hue.Slate, 220, 100).TopRight(40, 40).OnClick(() => Close(ShowResult.Skipped)),
            Ui.Text("Watch to the end for your reward").Bottom(140),
            progress));
        this.WhenShown(_ => Play());
    }

    void Play()
    {
        // Runs on unscaled time, so a paused or slowed game does not hold the ad up.
        var film = this.Animate(unscaled: true);
        // Each shot owns a third of the bar: index 1 with time 0.5 gives (1 + 0.5) / 3 = 0.5.
        foreach (var (index, shot) in Shots.Index())
            film.Call(() => Cut(shot)).Over(ShotLength, time => progress.Value = (index + time) / Shots.Length).Then();
        film.Call(() => Close(ShowResult.Finished));
    }

    void Cut((string Line, string Move, Sprite Product) shot)
    {
        (line.Text, product.Sprite) = (shot.Line, shot.Product);
        line.Punch();
        product.Punch(1.4f);
        hero.Animator.SetTrigger(shot.Move);
        Audio.Play(Sfx.Reward);
    }

    void Close(ShowResult result)
    {
        // The ad is hidden and destroyed before the callback runs, so whatever the callback opens
        // does not share the screen with it.
        Active = false;
        Destroy();
        onResult(result);
    }
}
