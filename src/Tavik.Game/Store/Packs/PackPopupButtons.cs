/*
 * Passes presses of the pack popup's buy and close buttons on to the shared packs manager.
 */
namespace Tavik.Game;

public sealed class UIBuySmartPackButton : ButtonHandler
{
    protected override bool Spends => true;

    public override void ButtonPressed() => UISmartPacksManager._instance.BuyPackButtonPressed();
}

public sealed class UICloseSmartPackButton : ButtonHandler
{
    public override void ButtonPressed() => UISmartPacksManager._instance.CloseSmartPack();
}
