/*
 * Shows the player's id, read again each time it is enabled.
 */
namespace Tavik.Game;

public sealed class UITextUserId : Component
{
    public required Label userId;

    protected override void OnEnable() => userId.Text = "User ID: " + PlayerProfile.id;
}
