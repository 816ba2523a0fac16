namespace Tavik.Game;

/// <summary>Makes every throw from now on show one value.</summary>
public sealed class UIForceDiceCheatButton : ButtonHandler
{
    public required int _forcedDiceValue;

    public override void ButtonPressed() => CPlayerMovement._instance.ChangeCheatValue(_forcedDiceValue);
}
