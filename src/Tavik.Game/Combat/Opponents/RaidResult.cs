/*
 * Lays out a raid's result: title ribbon, note, icon and amount. The amount starts at "0" and is
 * filled in by the raid's panel through Amount.
 */
namespace Tavik.Game;

/// <summary>The panel at the foot of a raid that tells what it brought.</summary>
public sealed class RaidResult : Widget
{
    /// <summary>
    /// The coloured panel is 60 lower, 500, which leaves room for the ribbon above it.
    /// </summary>
    public const float Height = 560;

    public RaidResult(string title, Hue hue, Sprite icon, string note) : base(title)
    {
        this.Sized(900, Height).Bottom(36).Pivoted().Holding(
            Ui.Panel(900, Height - 60, hue).Bottom(0).Blocking(),
            Ui.Ribbon(title, hue, 720, 150).Top(-14),
            Note = Ui.Text(note, Fonts.Body).Plain().Sized(760, 60).Top(140),
            Ui.Well(700, 140).Top(208).Holding(
                Ui.Rays(300).At(-240, 0),
                Ui.Icon(icon, 160).At(-240, -6).Pulsing(),
                Amount = Ui.Text("0", Fonts.Banner.Sized(96)).Sized(470, 120).At(80, -4)));
    }

    public Label Note { get; }

    public Label Amount { get; }
}
