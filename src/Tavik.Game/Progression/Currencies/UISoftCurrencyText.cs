namespace Tavik.Game;

/// <summary>Makes its label show the player's gold, as it is whenever the label appears.</summary>
public sealed class UISoftCurrencyText : Component
{
    public Label _currencyText = null!;

    protected override void OnCreate() => _currencyText = (Label)Node;

    protected override void OnEnable() => _currencyText.Text = $"{PlayerProfile.sc}";
}
