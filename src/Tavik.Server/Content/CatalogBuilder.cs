/*
 * Lists the goods the game can show as one flat array: the cards first, then the gem packs, then
 * the special packs. A card is priced in gems through its rarity, while a pack is priced in real
 * money and bundles the currency it grants. Build keeps no state and trusts its content to have
 * passed ContentCheck, which is what makes the rarity lookup stay inside the price table.
 */
namespace Tavik.Server;

/// <summary>Turns the content into the item catalog.</summary>
static class CatalogBuilder
{
    /// <summary>
    /// Ends in the same suffix that TitleDataBuilder puts on its keys.
    /// </summary>
    public const string Version = "All" + TitleKeys.Suffix;
    public const string Gems = "HC";
    public const string Gold = "SC";
    /// <summary>
    /// Prices under this key are whole hundredths of the store's currency, so 499 means 4.99.
    /// </summary>
    const string RealMoney = "RM";

    /// <param name="origin">The address that the game reached this server at, which serves the packs' pictures too.</param>
    public static CatalogItem[] Build(GameContent content, string origin) =>
    [
        .. content.Cards.Cards.Select(card => new CatalogItem
        {
            itemId = card.Id,
            itemClass = ItemClass.Card,
            displayName = card.Name,
            description = card.Role,
            customData = WireJson.Write(card.Stats),
            virtualCurrencyPrices = { [Gems] = content.Cards.GemPricePerRarity[card.Stats.rarity] },
        }),
        .. content.Store.GemPacks.Select(pack => new CatalogItem
        {
            itemId = pack.Id,
            itemClass = "hcpack",
            displayName = pack.Name,
            virtualCurrencyPrices = { [RealMoney] = pack.Price },
            bundledVirtualCurrencies = { [Gems] = pack.Gems },
        }),
        .. content.Store.SpecialPacks.Select(pack => new CatalogItem
        {
            itemId = pack.Id,
            itemClass = "smartpack",
            displayName = pack.Name,
            description = pack.Description,
            virtualCurrencyPrices = { [RealMoney] = pack.Price },
            bundledVirtualCurrencies = { [Gems] = pack.Gems, [Gold] = pack.Gold },
            customData = WireJson.Write(new SmartPackCustomData
            {
                discount = pack.PercentMore,
                oldPrice = pack.OldPrice,
                imgURL = $"{origin}{Routes.OfferPictures}{pack.Picture}.png",
                iconURL = $"{origin}{Routes.OfferPictures}{pack.Picture}-icon.png",
                items = pack.Items,
            }),
        }),
    ];
}
