/*
 * Runs one store tile, from its texts to the purchase behind a tap. BundleSetup prepares it for a
 * platform store product and NormalSetup for an entry of the title data; one of them must come
 * before a tap, since they set the type and the id or index that OnClickItem uses. Gems go to
 * Purchaser and crates to CBuyStoreCrateManager. Dice and coins share Buy, which pays through
 * Till, updates the gem count and then lets the caller handle the rest of the reply.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>One row of the store.</summary>
public sealed class UIStoreItem : ButtonHandler
{
    protected override bool Spends => true;

    public enum StoreItemType { HC, DICES, SC, CRATES }

    public StoreItemType _storeItemType;
    public int storeItemIndex;
    public string itemId = "";
    public required Label priceText;
    public required Label amountText;
    public required Label valueAddedText;
    public required Label nameText;
    public required Node popularObject;
    public required Node moreObject;
    public required Image storeItemImage;
    public required Node _celebration;
    public CrateContents? _contents;

    /// <summary>
    /// Meant for dice and coins only: any type but DICES reads buySCData, so a crate or gem row
    /// would get a coin entry.
    /// </summary>
    BuyAmountData Entry => _storeItemType == StoreItemType.DICES
        ? TitleData.storeData.buyDicesData[storeItemIndex]
        : TitleData.storeData.buySCData[storeItemIndex];

    public void BundleSetup(Catalog.CurrencyPack currencyPackData, Sprite tItemImage)
    {
        (_storeItemType, itemId) = (StoreItemType.HC, currencyPackData.id);
        Show(currencyPackData.name, Till.PriceOf(itemId, currencyPackData.price), tItemImage);
        ShowAmount(currencyPackData.amount, currencyPackData.AddedValue());
    }

    public void NormalSetup(StoreItemType tItemType, int tIndex, Sprite tItemImage)
    {
        (_storeItemType, storeItemIndex) = (tItemType, tIndex);
        // Crates have their own price list and show contents instead of an amount, so they return
        // before Entry is read.
        if (tItemType == StoreItemType.CRATES)
        {
            var crate = TitleData.storeData.buyCratesData[tIndex];
            Show(crate.name, Ui.Price("gem", GetFormattedNumber(crate.price)), tItemImage);
            _contents?.Show(crate);
            return;
        }

        Show(Entry.name, Ui.Price("gem", GetFormattedNumber(Entry.price)), tItemImage);
        ShowAmount(Entry.amount, Entry.extraPercentage);
        popularObject.Active = Entry.popularTag;
    }

    public override void ButtonPressed() => OnClickItem();

    public void OnClickItem()
    {
        switch (_storeItemType)
        {
            case StoreItemType.HC:
                Purchaser.Instance.BuyProductID(itemId);
                break;
            case StoreItemType.DICES:
                BuyDices();
                break;
            case StoreItemType.SC:
                BuySC();
                break;
            case StoreItemType.CRATES:
                CBuyStoreCrateManager._instance.OpenChest(storeItemIndex);
                break;
        }
    }

    public void BuyDices() => Buy(ServerCalls.BuyDicesWithHC, reply =>
    {
        CCurrencyManager._instance.UpdateCoins(reply.virtualCurrency.SC, false);
        Till.SetDice(reply.dicesInfo.actualDices, reply.dicesInfo.lastRegenerationTimestamp);
        CPlayerMovement._instance.ActivateDiceIfIdle();
    });

    public void BuySC() => Buy(ServerCalls.BuySCWithHC, reply => CCurrencyManager._instance.UpdateCoins(reply.virtualCurrency.SC, true));

    /// <summary>
    /// SpendGems returns null after a failed call as well as when gems are short, and in the second
    /// case it has already raised the popup, so there is nothing left to do here.
    /// </summary>
    void Buy(Func<int, Task<StoreResponse>> call, Action<StoreResponse> receive) => Spawn(async () =>
    {
        if (await Till.SpendGems(Entry.price, () => call(storeItemIndex), r => r.success) is not { } reply)
            return;
        // The new balance is the server's figure, not a subtraction made here.
        CCurrencyManager._instance.UpdateGems(reply.virtualCurrency.HC, false);
        receive(reply);
        storeItemImage.Punch();
        _celebration.Reactivate();
        After(2, () => _celebration.Active = false);
    });

    /// <summary>
    /// A tile disabled within the 2 seconds of its celebration could otherwise come back with the
    /// sparks still showing.
    /// </summary>
    protected override void OnDisable() => _celebration.Active = false;

    void Show(string name, string price, Sprite picture) => (nameText.Text, priceText.Text, storeItemImage.Sprite) = (name, price, picture);

    void ShowAmount(int amount, int extraPercentage)
    {
        amountText.Text = GetFormattedNumber(amount);
        valueAddedText.Text = $"{extraPercentage}%";
        // With an extra of 0 the badge is hidden, although its text has just become "0%".
        moreObject.Active = extraPercentage > 0;
    }
}
