/*
 * Fills the popup for one special pack from its offer, its catalog entry and its loaded picture,
 * and opens it only when all three are there and the offer has time left. UISmartPacksManager
 * calls ShowSmartPack and reads TimeLeft for analytics. While the canvas is active, each update
 * refreshes the countdown and hides the canvas once the countdown answers false. The buy button
 * looks at the sale list again before it turns to Purchaser.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>A special pack with its contents, its prices and its countdown.</summary>
public sealed class UISmartPackPopUp : CanvasPopup
{
    public required Label _txtTitleText;
    public required Label _txtDescriptionText;
    public required Label _oldPriceText;
    public required Label _newPriceText;
    public required Label _extraText;
    public required Label _timeLeftText;
    public required Image _imgBackground;
    public required Captioned[] _packItems;

    readonly Countdown countdown = new();
    string _currenctPackID = "";

    public TimeSpan TimeLeft => countdown.End > 0 ? countdown.Left : TimeSpan.Zero;

    public static string TimerText(TimeSpan left) => $"Time left {(int)left.TotalHours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s";

    /// <summary>False when the offer is over, or its picture has not arrived yet.</summary>
    public bool ShowSmartPack(string aCurrenctPackID)
    {
        // Everything is checked before the first field is written, so a refused call leaves the
        // popup as it was.
        if (PackOffers.Find(aCurrenctPackID) is not { } offer || offer.expiration <= MyProfile.serverTimestamp
            || Catalog.GetSmartPack(aCurrenctPackID) is not { } pack || UIOfferImageMgr._instance.GetImage(pack.id) is not { } background)
        {
            return false;
        }

        (_currenctPackID, countdown.End, _imgBackground.Sprite) = (pack.id, offer.expiration, background);
        (_txtTitleText.Text, _txtDescriptionText.Text) = (pack.name, pack.description);
        _extraText.Text = $"{pack.CustomData.discount}%\nMORE";
        _newPriceText.Text = Till.PriceOf(pack.id, pack.price);
        _oldPriceText.Text = $"${Till.Money(pack.CustomData.oldPrice)}";
        // Zip stops at the shorter sequence, so slots beyond this pack's contents would otherwise
        // keep the items of the pack shown before.
        HideAllSlotItems();
        foreach (var (slot, (picture, amount)) in _packItems.Zip(ContentsOf(pack)))
            (slot.Active, slot.Icon.Sprite, slot.Label.Text) = (amount >= 1, picture, $"x{GetFormattedNumber(amount)}");
        countdown.Show(_timeLeftText, TimerText);

        Audio.Play(Sfx.Ding);
        _canvas.Active = true;
        UISmartPacksButtonsManager._instance.CheckPacks();
        return true;
    }

    public void HideAllSlotItems() => _packItems.SetActive(false);

    public void BuyPackButtonPressed()
    {
        // The pack can leave the sale while the popup is open; the tap then only closes it.
        if (PackOffers.OnSale.Any(offer => offer.pack_id == _currenctPackID))
            Purchaser.Instance.BuyProductID(_currenctPackID);
        else
            Close();
    }

    protected override void OnUpdate()
    {
        if (_canvas.Active && !countdown.Show(_timeLeftText, TimerText))
            _canvas.Active = false;
    }

    static IEnumerable<(Sprite? Picture, int Amount)> ContentsOf(Catalog.SmartPack pack)
    {
        // The order here decides the slots: with hcAmount 500, scAmount 0 and two items, the first
        // slot shows hc and the next two the items.
        if (pack.hcAmount > 1)
            yield return (GetResourceStoreIconByUID("hc"), pack.hcAmount);
        if (pack.scAmount > 1)
            yield return (GetResourceStoreIconByUID("sc"), pack.scAmount);
        foreach (var item in pack.CustomData.items)
            yield return (PictureOf(item), item.amount);
    }

    /// <summary>
    /// Cards and pets are looked up by id; other classes use itemClass itself as the resource uid.
    /// </summary>
    static Sprite? PictureOf(SmartPackContent item) => item.itemClass switch
    {
        "card" => CDeckManager._instance.GetCard(item.id)._artWork,
        "pet" => CPetManager._instance.GetPetSprite(item.id),
        _ => GetResourceStoreIconByUID(item.itemClass),
    };
}
