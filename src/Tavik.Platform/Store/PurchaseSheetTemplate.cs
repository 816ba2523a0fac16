/*
 * Builds the node tree for a purchase question: a dimmer and a sheet with the product's title, its
 * price and two buttons. The buttons are captured while the layout is built and handed to the
 * PurchaseSheet component, which turns their clicks into the answer.
 */
using System.Globalization;
using Tavik.Art;

namespace Tavik.Platform;

/// <summary>The layout of the purchase sheet, which slides up from the bottom of the screen.</summary>
static class PurchaseSheetTemplate
{
    const int AboveTheGame = 160;
    const float Height = 1120;

    public static Node Create(StoreProduct product)
    {
        // The invariant culture fixes the separators whatever the device's language: 1234.5 in USD
        // reads "USD 1,234.50".
        var price = string.Create(CultureInfo.InvariantCulture, $"{product.IsoCurrency} {product.Price:#,0.00}");
        var sheet = Ui.Panel(1040, Height, Hue.Slate).Bottom(-70).Holding(
            Ui.Ribbon("Test Store", Hue.Teal, 620).Top(-60),
            Ui.Well(900, 260).Top(140).Holding(
                Ui.Reward(Icons.Store, "", Hue.Teal, 200).Left(30),
                Ui.Text(product.Title, Fonts.Body.Sized(56), TextAlign.Left).Plain().Sized(600, 80).Left(270, -44),
                Ui.Text(price, Fonts.Heading, TextAlign.Left).Sized(600, 80).Left(270, 44)),
            Ui.Text("This is a test store.<br><b>You will not be charged.</b>", Fonts.Body.Sized(50)).Wide(150, 70).Top(440),
            Ui.Text("No card, no account, no real money. The goods are yours to keep.", Fonts.Note).Wide(110, 140).Top(610),
            new Row(36).Top(790).Holding(
                Ui.Button("Cancel", Hue.Slate, 360).Named("Cancel purchase").Backing().As(out var cancel),
                Ui.Button("Confirm", Hue.Green, 500).Named("Confirm purchase").Spending().As(out var confirm)));
        var rest = sheet.Position;
        // Unscaled, because PurchaseSheet sets the time scale to 0. The offset from rest shrinks
        // with the cube of the time left: 1120 at t = 0, 140 at t = 0.5, none at t = 1.
        sheet.WhenShown(_ => sheet.Animate(unscaled: true)
            .Over(0.3f, t => sheet.Position = rest + new Vector3(0, Height * MathF.Pow(1 - t, 3), 0)));
        return new Canvas("Purchase sheet", AboveTheGame)
            .Holding(Ui.Dimmer(), sheet)
            .With(new PurchaseSheet { Confirm = confirm, Cancel = cancel });
    }
}
