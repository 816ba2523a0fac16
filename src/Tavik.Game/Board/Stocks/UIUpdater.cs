using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Draws the stocks of dice and shields, and the wait for the next dice.</summary>
public sealed class UIUpdater : SceneSingleton<UIUpdater>
{
    public required IReadOnlyList<Node> _shieldIcons;
    public required Label _dicesText;
    public required Label _dicesRegenerationText;
    public required Label _dicesRegenerationPopupText;
    public required UIDicesSlider _diceSlider;

    (int Minutes, int Seconds, bool InPopup)? shownCountdown;

    public void UpdateDices(int aDices)
    {
        _dicesText.Text = $"{GetFormattedNumber(aDices)}/{GetFormattedNumber(CDicesManager._instance._actualMaxDices)}";
        _diceSlider.UpdateDicesQuantity(aDices);
    }

    public void UpdateShields(int aShields)
    {
        for (var i = 0; i < _shieldIcons.Count; i++)
            _shieldIcons[i].Active = i < aShields;
    }

    /// <summary>For calling on every frame: the texts are only made anew when they would differ.</summary>
    public void ShowCountdown(int minutes, int seconds)
    {
        var countdown = (minutes, seconds, _dicesRegenerationPopupText.IsLive);
        if (shownCountdown == countdown)
            return;
        UpdateDicesRegenerationText($"{minutes:00}:{seconds:00}");
        shownCountdown = countdown;
    }

    /// <summary>Shows the time to the next dice; none means that the stock is full.</summary>
    public void UpdateDicesRegenerationText(string? aDelay)
    {
        shownCountdown = null;
        if (aDelay is null && _dicesRegenerationText.Text == "")
            return;
        _dicesRegenerationText.Text = aDelay is null ? "" : $"+3 dices in {aDelay}";
        if (_dicesRegenerationPopupText.IsLive)
            _dicesRegenerationPopupText.Text = aDelay is null ? "Dices ready to use!" : $"Or wait {aDelay} minutes <br> to get 3 dices!";
    }
}
