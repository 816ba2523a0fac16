/*
 * Stages three sample sheets built by hand from the Ui helpers: icons, controls and a popup.
 * Texts, prices and fill levels are fixed samples, so no game or player is needed. The small
 * helpers at the end return the widget they are given or make, which lets a sheet be written as
 * one nested expression.
 */
using Tavik.Art;

namespace Tavik.Piloting;

/// <summary>Sample pages of the skin and the icons.</summary>
public sealed class UiKit : IGallerySection
{
    public void Shoot(Studio studio)
    {
        studio.Stage("icons", IconSheet);
        studio.Stage("controls", ControlSheet);
        studio.Stage("popup", PopupSheet, seconds: 0.5f);
    }

    /// <summary>
    /// Goes through Icons.All, so a new icon appears by itself. The caption hangs 32 below an icon
    /// of 118, which makes 150 and fits the row height of 164.
    /// </summary>
    static Canvas IconSheet() => new Canvas().Holding(
        Ui.Page(),
        new Grid(8, 132, 164).Holding(Icons.All.Select(icon =>
            Ui.Icon(icon.Sprite, 118).Top().Holding(Ui.Text(icon.Name, 22).Sized(128, 30).Bottom(-32)))));

    /// <summary>
    /// Shows the controls in their different states side by side: enabled and disabled, selected
    /// and plain, nearly empty and well filled. The bar's "7/10" is separate text and does not
    /// follow the 0.7 beside it, so change both together. The showcases cover rarities 0 to 4.
    /// </summary>
    static Canvas ControlSheet() => new Canvas().Holding(Ui.Page(), new Column(38).Holding(
        Line(Ui.Pill(Icons.Gold, "12,450"), Ui.Pill(Icons.Gem, "320"), Ui.Pill(Icons.Dice, "24/30")),
        Ui.Ribbon("Daily Deals"),
        Line(Ui.Button("Collect"), Ui.Button("ROLL!", Hue.Gold, 500, 190)),
        Line(Ui.PriceButton("gem", "250", Hue.Violet, 300), Ui.Button("Later", Hue.Red, 300, 120),
            Disabled(Ui.PriceButton("gold", "9,900"))),
        Line(
            Ui.IconButton("Missions", Icons.Missions, caption: "Missions").Holding(Ui.RedDot("2")),
            Ui.IconButton("Pets", Icons.Pet, Hue.Teal),
            Ui.RoundButton("Back", Icons.ArrowLeft),
            Ui.RoundButton("More", Icons.Plus, Hue.Green, 80),
            Ui.CloseButton(),
            Ui.Tag("NEW")),
        Line(
            Filled(Ui.Bar(Hue.Green, 460), 0.7f).Holding(Ui.Text("7/10", Fonts.Small)),
            Filled(Ui.Bar(Hue.Red, 300, 36), 0.04f), Timer(0.7f)),
        new Row(14).Holding(Enumerable.Range(0, 5).Select(rarity => Ui.Showcase(190, 250, Hue.OfRarity(rarity))
            .Holding(Ui.Icon(Icons.Egg, 120), new Image(Skin.RarityFrame(rarity)).Fill()))),
        new Column(-6).Holding(
            Line(Ui.Tab("Cards").Select(), Ui.Tab("Pets")),
            Ui.Tile(1000, 150, Hue.Navy).Holding(Ui.DarkWell(940, 90).At(0, -4).Holding(
                Ui.Text("<icon=physicalAttack> 24  <icon=magicAttack> <color=green>+12</color>  <icon=heart> 180")))),
        Ui.Bubble(960, 190).Holding(
            Ui.Text("Roll the dice, hero! That <color=#E8590C><b>gold</b></color> will not collect itself.", Fonts.Body).Fill(44, 24))));

    /// <summary>
    /// The content is placed by hand, measured from the top: the well starts at 140 and is 290
    /// high, so it ends at 430, and the tile starts at 460 and ends at 610, above the field at 650.
    /// A taller piece means moving those below it.
    /// </summary>
    static Canvas PopupSheet() => new Canvas().Holding(
        Ui.Page(Hue.Teal),
        new Popup("Treasure Found", 920, 1300)
        {
            Content =
            [
                Ui.Text("The chest creaks open. Somebody packed it <b>just for you</b>.", Fonts.Body).Wide(120).Top(),
                Ui.Well(800, 290).Top(140).Holding(Line(
                    Ui.Reward(Icons.GoldPile, "2,500"), Ui.Reward(Icons.GemBag, "40", Hue.Pink), Ui.Reward(Icons.CardBox, "x1", Hue.Gold))),
                Ui.Tile(800, 150).Top(460).Holding(
                    Ui.Icon(Icons.Music).Left(26, -4),
                    Ui.Text("Music", Fonts.Body, TextAlign.Left).Left(150, -4),
                    Ui.Toggle("Music", true).Right(36, -4)),
                Ui.Field("Name", "Your name", 540).TopLeft(0, 650),
                Ui.Toggle("Sound").TopRight(10, 662),
                Ui.Text("Come back tomorrow for more.", Fonts.Note).Bottom(230),
                Ui.Button("Collect").Bottom(10),
            ],
        },
        Ui.Text("VICTORY!", Fonts.Banner).Top(130),
        Burst.Confetti(400).Bottom(130));

    static Row Line(params Widget[] items) => new Row(36).Holding(items);

    /// <summary>
    /// The share is a fraction of the full ring, so 0.7 fills seven tenths of it.
    /// </summary>
    static Image Timer(float share) =>
        new Image(Skin.Ring) { FillMethod = FillMethod.Radial, FillAmount = share }.Sized(80).Tinted(Palette.Yellow);

    /// <summary>
    /// Changes the button it is given and returns that same button, so it can be used inside a list
    /// of widgets.
    /// </summary>
    static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    /// <summary>
    /// The value must be set on the bar before anything is laid over it, as Holding is called on
    /// the result.
    /// </summary>
    static Slider Filled(Slider bar, float value)
    {
        bar.Value = value;
        return bar;
    }
}
