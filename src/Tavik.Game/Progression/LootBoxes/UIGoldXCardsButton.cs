/*
 * Opens the offer popup on a press, and keeps checking the gold so that the dot follows each
 * change.
 */
namespace Tavik.Game;

public sealed class UIGoldXCardsButton : ButtonHandler
{
    public required Node _goldXCardsPanel;
    public required Node _alertIcon;

    public override void ButtonPressed() => _goldXCardsPanel.Active = true;

    public void CheckAlertIcon() => _alertIcon.Active = PlayerProfile.sc >= GoldOffer.Price;

    protected override void OnUpdate() => CheckAlertIcon();
}
