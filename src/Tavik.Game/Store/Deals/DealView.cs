/*
 * Writes one deal into labels and nodes made elsewhere. The deal's used flag chooses between the
 * price and the bought mark, and the configuration's type between the card and the pet, whose
 * components are then refilled and yield the display name.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>A deal as both its slot and its confirmation show it.</summary>
public sealed class DealView
{
    public required Label _txtPrice;
    public required Label _txtAmount;
    public required Label _txtDisplayName;
    public required Label _txtRarity;
    public required Node _btnBuy;
    public required Node _collected;
    public required Node _card;
    public required Node _pet;

    public void Show(PlayerDeal deal, DealConfiguration config)
    {
        _txtPrice.Text = Ui.Price(DailyOffersManager.IsInGems(config.cost) ? "gem" : "gold", GetFormattedNumber(config.cost.amount));
        _txtAmount.Text = $"x{GetFormattedNumber(config.amount)}";
        (_txtRarity.Text, _txtRarity.Color) = (RarityString(config.rarity), GetRarityColor(config.rarity).Lighter(0.35f));
        (_btnBuy.Active, _collected.Active) = (!deal.used, deal.used);
        _card.Active = config.type == DailyOffersManager.DealTypeCard;
        _pet.Active = config.type == DailyOffersManager.DealTypePet;
        // A type other than card or pet leaves both pictures hidden and the name empty.
        _txtDisplayName.Text = _card.Active ? ShowCard(deal.uid) : _pet.Active ? ShowPet(deal.uid, deal.used ? 0 : config.amount) : "";
    }

    string ShowCard(string id)
    {
        var (card, copies) = (_card.Get<CCard>(), _card.Get<CCardUpgrade>());
        // Two components on one node draw the card, so both get the same data before either is
        // refreshed.
        card.CardInfo = copies.CardInfo = CDeckManager._instance.GetCard(id);
        card.ChangeLockedCardState(false);
        card.ReloadCard();
        copies.LoadCardsStatus();
        return Catalog.GetCard(id).name;
    }

    /// <param name="copies">What is still on offer: a bought deal has given its copies already.</param>
    string ShowPet(string id, int copies)
    {
        var pet = _pet.Get<CPetCardTemplate>();
        pet.CardInfo = CPetManager._instance.GetPetData(id);
        pet.Copies = copies;
        pet.ReloadCardUI();
        // Missing pet data gives an empty name.
        return pet.CardInfo?._petName ?? "";
    }
}
