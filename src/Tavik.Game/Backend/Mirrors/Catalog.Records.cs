/*
 * Turns the backend's catalog items into the records the game uses for cards, special packs and
 * gem packs. Each record has a From method that takes its plain fields from the item, and cards
 * and special packs also parse the item's customData as JSON. CurrencyPack can compare itself with
 * the first entry of hcPacks, so that list must be filled, smallest pack first, before AddedValue
 * is called.
 */
namespace Tavik.Game;

// Prices are real money, in hundredths.
public sealed partial class Catalog
{
    public readonly record struct CardData(
        string name, int p_attack_base, int m_attack_base, int p_defense_base, int m_defense_base, int quick_attack, int rarity)
    {
        internal static CardData From(CatalogItem item)
        {
            // The stats exist only inside the item's customData, so they are parsed once and
            // copied into flat fields.
            var stats = WireJson.Read<CardCustomData>(item.customData);
            return new(
                item.displayName,
                stats.p_attack_base, stats.m_attack_base, stats.p_defense_base, stats.m_defense_base, stats.quick_attack, stats.rarity);
        }
    }

    public sealed record SmartPack(
        string id, int price, string name, string description, int scAmount, int hcAmount, SmartPackCustomData CustomData)
    {
        /// <summary>
        /// The item must have a real-money price and both an SC and an HC amount, as each is read
        /// by key without a fallback.
        /// </summary>
        internal static SmartPack From(CatalogItem item) => new(
            item.itemId,
            item.virtualCurrencyPrices[RealMoney],
            item.displayName,
            item.description,
            item.bundledVirtualCurrencies["SC"],
            item.bundledVirtualCurrencies["HC"],
            WireJson.Read<SmartPackCustomData>(item.customData));
    }

    public sealed record CurrencyPack(string currencyType, int price, int amount, string id, string name)
    {
        /// <summary>How many percent more gems this pack gives for the money than the smallest one.</summary>
        public int AddedValue() => (int)MathF.Round((hcPacks[0].UnitPrice / UnitPrice - 1) * 100);

        /// <summary>
        /// The cast keeps the fraction: 99 / 100 in ints would be 0. If the first pack costs 200
        /// for 100 gems, its unit price is 2; one at 500 for 400 has 1.25, and 2 / 1.25 - 1 makes
        /// AddedValue 60. The first pack itself gives 0.
        /// </summary>
        float UnitPrice => (float)price / amount;

        /// <summary>
        /// Only gem packs are made here, so the currency type is fixed and the amount comes from
        /// the HC bundle.
        /// </summary>
        internal static CurrencyPack From(CatalogItem item) =>
            new("HC", item.virtualCurrencyPrices[RealMoney], item.bundledVirtualCurrencies["HC"], item.itemId, item.displayName);
    }
}
