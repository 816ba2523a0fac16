/*
 * Hands a press to the upgrade panel, which does the checks.
 */
namespace Tavik.Game;

public sealed class UIUpgradeCardButton : ButtonHandler
{
    protected override bool Spends => true;

    public override void ButtonPressed() => UIUpgradePanel._instance.UpgradeCard();
}
