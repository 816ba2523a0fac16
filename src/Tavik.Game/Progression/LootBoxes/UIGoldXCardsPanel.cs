/*
 * Writes the offer's terms anew each time the popup is shown, since the free gift can be used up
 * in between. Price and coin give way to the free label.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

public sealed class UIGoldXCardsPanel : Component
{
    public required Label _buyButtonText;
    public required Node _goldIcon;
    public required Node _tryFreeButtonText;
    public required Label _cardsQuantityText;

    protected override void OnEnable()
    {
        _cardsQuantityText.Text = $"Get {GoldOffer.Cards} random cards";
        _buyButtonText.Text = GetFormattedNumber(GoldOffer.Price);
        _tryFreeButtonText.Active = GoldOffer.IsFree;
        _buyButtonText.Active = _goldIcon.Active = !GoldOffer.IsFree;
    }
}
