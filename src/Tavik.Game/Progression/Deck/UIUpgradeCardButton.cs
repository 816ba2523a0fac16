namespace Tavik.Game;

public sealed class UIUpgradeCardButton : ButtonHandler
{
    public override void ButtonPressed() => UIUpgradePanel._instance.UpgradeCard();
}
