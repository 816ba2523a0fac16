namespace Tavik.Game;

/// <summary>The backend's items: the cards' base stats, and the gem packs and special packs sold for real money.</summary>
public sealed partial class Catalog : EssentialSingleton<Catalog>
{
    const int Tries = 5;
    const string RealMoney = "RM";

    static readonly string[] catalogs = ["All"];
    static readonly PerLaunch<Items> items = new(() => new());

    public static ref bool loaded => ref items.Value.Loaded;

    public static Dictionary<string, CardData> cards => items.Value.Cards;

    public static List<SmartPack> smartPacks => items.Value.SmartPacks;

    /// <summary>The gem packs, smallest first.</summary>
    public static List<CurrencyPack> hcPacks => items.Value.GemPacks;

    public static CardData GetCard(string id) => cards[id];

    public static SmartPack? GetSmartPack(string id) => smartPacks.Find(pack => pack.id == id);

    protected override void OnStart() => Spawn(Load);

    protected override void DestroyBehaviour() => loaded = false;

    // A restart destroys this object, yet a reply that came while the game was away still brings these steps back once, in
    // the frame of the restart. They must then leave the collections and the flag to the next session's catalog, or that
    // one would count as loaded with its cards still on the way.
    async Task Load()
    {
        while (!BackendUtils.IsLoggedIn || !PlayerProfile.loaded)
            await Time.Delay(100);

        foreach (var name in catalogs)
        {
            if (await TryRead($"{name}_{Const.backendVersion}"))
                continue;

            // Without its cards every battle would fail, so the game does not open.
            if (!IsDestroyed)
                UIInternetProblemPopup.Existing?.ShowPopup();
            return;
        }

        if (IsDestroyed)
            return;
        hcPacks.Sort((a, b) => a.amount.CompareTo(b.amount));
        loaded = true;
    }

    async Task<bool> TryRead(string version)
    {
        for (var i = 0; i < Tries && !quitting && !IsDestroyed; i++)
        {
            try
            {
                await Read(version);
                return true;
            }
            catch (Exception failure)
            {
                if (!IsDestroyed)
                    Log.Error($"Could not read the catalog {version}: {failure.Message}");
            }

            await Time.Delay(2000);
        }

        return false;
    }

    /// <summary>Reads the whole catalog before it replaces the old one, so that a failed read leaves the store and the battles what they had.</summary>
    async Task Read(string version)
    {
        var reply = await BackendUtils.GetCatalogItems(new() { catalogVersion = version });
        if (IsDestroyed)
            return;
        Dictionary<string, CardData> readCards = [];
        List<SmartPack> readPacks = [];
        List<CurrencyPack> readGems = [];
        List<string> productIds = [];
        foreach (var item in reply.catalog)
        {
            switch (item.itemClass)
            {
                case "card":
                    readCards[item.itemId] = CardData.From(item);
                    break;
                case "smartpack":
                    readPacks.Add(SmartPack.From(item));
                    productIds.Add(item.itemId);
                    break;
                case "hcpack":
                    readGems.Add(CurrencyPack.From(item));
                    productIds.Add(item.itemId);
                    break;
            }
        }

        cards.Clear();
        foreach (var (id, card) in readCards)
            cards[id] = card;
        smartPacks.Clear();
        smartPacks.AddRange(readPacks);
        hcPacks.Clear();
        hcPacks.AddRange(readGems);
        Purchaser.Instance.InitializePurchasing([.. productIds]);
    }

    sealed class Items
    {
        public readonly Dictionary<string, CardData> Cards = new(16);
        public readonly List<SmartPack> SmartPacks = new(1);
        public readonly List<CurrencyPack> GemPacks = new(6);
        public bool Loaded;
    }
}
