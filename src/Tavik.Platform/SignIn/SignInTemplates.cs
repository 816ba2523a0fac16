/*
 * Builds the sign-in popup and attaches the SignInDialog that runs it. The dialog receives the
 * same widget instances that are laid out here, so a control added to the layout does nothing
 * until the dialog is given it as well.
 */
using Tavik.Art;
using Tavik.Protocol;

namespace Tavik.Platform;

static class SignInTemplates
{
    const int AboveTheGame = 145;
    const int LongestName = 32;

    /// <summary>
    /// The returned node is not in a scene yet; the caller adds it and gets the SignInDialog from
    /// it.
    /// </summary>
    public static Node Dialog(Func<SignInRequest, Task<BackendError?>> signIn)
    {
        var name = Ui.Field("Account name", "Account name", 660);
        var password = Ui.Field("Password", "Password", 660);
        (name.MaxLength, password.IsPassword) = (LongestName, true);
        // Only the opening text: SignInDialog replaces it when an attempt fails.
        var hint = Ui.Text("New here? Pick a name and a password, and the account is yours.", Fonts.Note).Wide(110, 20).Top(735).Pivoted();
        var submit = Ui.Button("Sign in").Named("Submit sign-in").Bottom(10);
        var popup = new Popup("Tavik account", 920, 1220, ribbon: Hue.Teal)
        {
            Content =
            [
                Ui.Showcase(780, 270, Hue.Teal).Top(10).Holding(
                    Ui.Icon(Icons.Cloud, 240).At(-20, -14).Bobbing(6), Ui.Icon(Icons.Key, 130).At(90, 40)),
                Ui.Text("Keep your adventure safe, and carry it to any device.", Fonts.Body.Sized(42)).Wide(130, 30).Top(300),
                Line(Icons.Person, name).Top(455),
                Line(Icons.Lock, password).Top(595),
                hint,
                submit,
            ],
        };
        var cancel = popup.CloseButton.Named("Cancel sign-in");
        return new Canvas("Sign-in", AboveTheGame).Holding(popup)
            .With(new SignInDialog(signIn) { AccountName = name, Password = password, Hint = hint, Submit = submit, Cancel = cancel });
    }

    /// <summary>
    /// The row is 780 wide and the field 660, which leaves 120 for the icon.
    /// </summary>
    static Widget Line(Sprite icon, TextField field) => new Widget("Line").Sized(780, 116).Holding(Ui.Icon(icon).Left(0), field.Right(0));
}
