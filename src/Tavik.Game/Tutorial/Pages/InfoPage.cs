/*
 * Lays out a popup with a lead text, a framed picture and a remark, and puts a tap area and a hint
 * over it. It neither shows nor closes itself: the owner works with Root, Hint and Continue.
 */
namespace Tavik.Game;

/// <summary>An illustrated explanation: a sentence, a picture, and a closing remark. A tap anywhere is meant for it.</summary>
sealed class InfoPage
{
    public const float PictureWidth = 880;
    public const float PictureHeight = 700;

    /// <summary>
    /// Hint and Continue have property initialisers, which run before this body, so both exist when
    /// Holding takes them.
    /// </summary>
    public InfoPage(string title, Hue hue, string lead, string remark, params Widget[] picture)
    {
        Root = new Popup(title, 1000, 1310, hue, hue)
        {
            Closable = false,
            Content =
            [
                Ui.Text(Prose.Rich(lead), Fonts.Body.Sized(47)).Wide(180).Top(),
                Ui.Showcase(PictureWidth, PictureHeight, Hue.Navy).Top(200).Holding(picture),
                Ui.Text(Prose.Rich(remark), Fonts.Body.Sized(43)).Wide(190).Bottom(),
            ],
        }.Hidden().Holding(Hint, Continue);
        Root.Dimmer.Color = Root.Dimmer.Color.WithAlpha(0.85f);
    }

    public Popup Root { get; }

    public Button Continue { get; } = Ui.TapArea("Info page");

    /// <summary>
    /// Starts hidden and pulses each time it is shown. The animation is unscaled, so it keeps
    /// moving while Time.Scale is 0.
    /// </summary>
    public Widget Hint { get; } = Ui.Tag("Tap to continue", Hue.Navy, 560, 100).Bottom(170).Pivoted().Hidden()
        .WhenShown(hint => hint.Animate(unscaled: true).ScaleTo(1.06f, 0.45f).Then().ScaleTo(1, 0.45f).Loop());
}
