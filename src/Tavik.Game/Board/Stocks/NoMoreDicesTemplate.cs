/*
 * Builds the popup's widgets and wires them to a UINoMoreDicesPopUp, which decides what they show
 * and do. The popup starts hidden, and the wait label is handed out to the caller to be filled.
 */
namespace Tavik.Game;

/// <summary>The out-of-dice popup.</summary>
static class NoMoreDicesTemplate
{
    public static Widget Create(out Label waitText)
    {
        var popup = new Popup("Out of Dice!", 920, 1120)
        {
            Content =
            [
                Ui.Showcase(800, 380).Top().Holding(Ui.Icon(Icons.DicePile, 320).Bobbing(8), new Twinkles().Fill(60)),
                Ui.Text("", Fonts.Body.Sized(50)).Wide(150).Top(405).As(out var offer),
                Ui.Button("Get dice", Hue.Gold, 385, 136).TopLeft(0, 596).As(out var buy),
                Ui.Button("Watch ad", Hue.Green, 385, 136).TopRight(0, 596).As(out var watch),
                Ui.Well(800, 150).Bottom().Holding(
                    Ui.Icon(Icons.Clock, 104).Left(40),
                    Ui.Text("", Fonts.Body.Sized(40)).Fill(150, 10, 60, 10).As(out waitText)),
            ],
        }.Hidden();
        // Kept apart from the button because ChangeAdButonState has to fade the icon as well as
        // the button.
        var adIcon = watch.Add(Ui.Icon(Icons.Ad, 96).TopRight(-24, -58).Pivoted().Turned(z: 12));

        var rules = new UINoMoreDicesPopUp { _noMoreDicesPopup = popup, _adButton = watch, _adButtonSprite = adIcon, _adsText = offer };
        popup.CloseButton.OnClick(rules.DisablePopup);
        watch.Sounding(null).OnClick(rules.OnAddDicesForAds);
        buy.OnClick(rules.DisablePopup).OnClick(() => rules.ShowDicePack(true));
        // The component goes on the outer widget, not on the popup, so hiding the popup does not
        // deactivate the node that carries its rules.
        return new Widget("Out of dice").Fill().Holding(popup).With(rules);
    }
}
