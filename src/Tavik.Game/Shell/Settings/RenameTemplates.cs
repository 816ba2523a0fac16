/*
 * Builds the canvas for changing the player's name: a popup with a text field, a hint and a
 * confirm button, beside a notice for a name that is already in use. UIEditNamePanel receives the
 * popup, the notice and the hint, and from then on decides which of them shows and what the hint
 * says. The confirm button gets the field itself, so it reads the text without going through the
 * panel.
 */
namespace Tavik.Game;

/// <summary>The rename panel. The tutorial opens it too, so it lies above the tutorial's own layers.</summary>
public static class RenameTemplates
{
    /// <summary>The server's limit, which the hint gives too.</summary>
    const int LongestName = 20;

    public static Node Panel()
    {
        var field = Ui.Field("Name field", "Your name", 780).Top(450);
        field.MaxLength = LongestName;
        var hint = Ui.Text("", Fonts.Note.Sized(34)).Wide(80, 10).Top(580).Pivoted();
        var panel = new Popup("Your name", 920, 1030, ribbon: Hue.Teal)
        {
            Content =
            [
                Ui.Showcase(780, 310, Hue.Teal).Top(10).Holding(
                    Ui.Icon(Portraits.Hero(Mood.Happy), 280).At(0, -4),
                    Ui.Icon(Icons.Pencil, 120).At(190, 50).Bobbing(7)),
                Ui.Text("What shall the songs call you?", Fonts.Body).Wide(90, 10).Top(345),
                field,
                hint,
                Ui.Button("That's me!").Named("Confirm name").Bottom(10).With(new UIEditNameButton { _nameInput = field }),
            ],
        }.Hidden();
        // The click looks the panel up only when tapped, because the component is created just
        // below and needs this notice first.
        var taken = Notice.Create(
            "Name taken", Hue.Orange, Portraits.Hero(Mood.Scared), "Another hero got to that name first. Try a different one!",
            Ui.Button("Try another").OnClick(() => UIEditNamePanel._instance.ChangeNameUsedPopupState(false)));

        var rename = new UIEditNamePanel { _editNamePanel = panel, _nameUsedPopup = taken, _hint = hint };
        panel.CloseButton.Named("Close rename").OnClick(() => rename.ChangeEditNamePanelState(false));
        return new Canvas("Rename", CanvasOrder.Rename).Holding(panel, taken).With(rename);
    }
}
