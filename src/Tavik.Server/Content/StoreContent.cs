/*
 * Describes what the store sells: offers for gems, a box for gold, packs for real money and the
 * daily deals. Both kinds of pack derive from Product, so that a purchase can be looked up by id
 * without knowing its kind.
 */
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>store.json. Real-money prices are in hundredths of <see cref="Currency"/>; the gold box's price is in gold.</summary>
public sealed record StoreContent(
    string Currency,
    StoreData ForGems,
    BuyCratesData GoldBox,
    GemPack[] GemPacks,
    SmartPacksConfiguration PackOffers,
    SpecialPack[] SpecialPacks,
    DailyOffersConfiguration Deals)
{
    public IEnumerable<Product> Products => [.. GemPacks, .. SpecialPacks];

    /// <summary>
    /// Gives null for an unknown id, which the caller must handle.
    /// </summary>
    public Product? FindProduct(string id) => Products.FirstOrDefault(product => product.Id == id);
}

public abstract record Product(string Id, string Name, int Price, int Gems);

public sealed record GemPack(string Id, string Name, int Price, int Gems) : Product(Id, Name, Price, Gems);

public sealed record SpecialPack(
    string Id,
    string Name,
    string Description,
    int Price,
    int OldPrice,
    int PercentMore,
    int Gems,
    int Gold,
    SmartPackContent[] Items,
    int HoursOnSale,
    int HoursUntilNextOffer,
    string Picture) : Product(Id, Name, Price, Gems);
