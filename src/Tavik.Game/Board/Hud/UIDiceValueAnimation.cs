/*
 * Writes the value, shows the flash, which starts its clip and sound, and hides it after 2
 * seconds, once the 1.5-second clip has ended.
 */
namespace Tavik.Game;

/// <summary>Flashes the thrown value across the screen.</summary>
public sealed class UIDiceValueAnimation : SceneSingleton<UIDiceValueAnimation>
{
    public required Label _valueText;
    public required Node _diceValueAnimatorGO;

    public void DoValueAnimation(int aDiceValue)
    {
        _valueText.Text = $"{aDiceValue}";
        _diceValueAnimatorGO.Active = true;
        After(2, DisableValueAnimation);
    }

    public void DisableValueAnimation() => _diceValueAnimatorGO.Active = false;
}
