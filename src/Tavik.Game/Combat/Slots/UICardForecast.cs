/*
 * Asks the battle manager what the offered card of one reel would deal and take, and writes both
 * results into a panel. The machine's Dealt event leads to Show, and ReelWindow.Clear hides the
 * panel before the next spin.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Tells what the card on a reel would do against the enemy's move, before the player commits to it.</summary>
public sealed class UICardForecast : Component
{
    public required CReel _reel;
    public required Node _panel;
    public required Label _dealtText;
    public required Label _takenText;

    public bool IsShown => _panel.Active;

    public void Hide() => _panel.Active = false;

    public void Show()
    {
        if (_reel.Offered is not { } card)
            return;
        var (dealt, taken) = CBattleManager._instance.Forecast(
            new(card._calculatedPAttack, card._calculatedMAttack, card._calculatedPDefense, card._calculatedMDefense));
        // A card with both kinds of attack gets the physical icon.
        var icon = card._calculatedPAttack > 0 ? nameof(Icons.PhysicalAttack) : nameof(Icons.MagicAttack);
        _dealtText.Text = $"<icon={icon}> Deal {GetFormattedNumber(dealt.Total)}{OutOf(dealt)}";
        // The order of the tests matters: a blow that fells the enemy reads as a knockout even if
        // the answer would fell the player.
        _takenText.Text = dealt.Total >= CEnemyHealth._instance._actualHealth ? "<icon=Star> <color=#FFE45C>Knockout!</color>"
            : taken.Total >= CPlayerHealth._instance._actualHealth ? "<icon=Skull> <color=#FF7A7A>You fall!</color>"
            : taken.Total > 0 ? $"<icon=Heart> <color=#FFA79A>Take {GetFormattedNumber(taken.Total)}</color>{OutOf(taken)}"
            : $"<icon=Shield> <color=#B4F55A>{(taken.Force > 0 ? "Blocked!" : "Safe")}</color>";
        _panel.Active = true;
    }

    /// <summary>
    /// A force of 50 that lands as 35 adds "of 50", while a blow that lands in full adds nothing.
    /// </summary>
    static string OutOf(Blow blow) => blow.Total < blow.Force ? $" <color=#9FD8FF>of {GetFormattedNumber(blow.Force)}</color>" : "";
}
