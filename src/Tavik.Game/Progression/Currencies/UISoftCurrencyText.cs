using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Makes its label show the player's gold, as it is whenever the label appears.</summary>
public sealed class UISoftCurrencyText : Component
{
    public Label _currencyText = null!;

    protected override void OnCreate() => _currencyText = (Label)Node;

    protected override void OnEnable() => _currencyText.Text = GetFormattedNumber(PlayerProfile.sc);
}
