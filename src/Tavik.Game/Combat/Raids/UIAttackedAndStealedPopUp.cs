namespace Tavik.Game;

/// <summary>One speech bubble of the raid report.</summary>
public sealed class UIAttackedAndStealedPopUp : Component
{
    public required Label _chatText;

    public void ShowDialog(string aDialog) => _chatText.Text = aDialog;
}
