namespace Tavik.Game;

/// <summary>What every purchase shares.</summary>
static class Till
{
    public const string Gems = "hc";

    /// <summary>The reply, or none after a failure. Too few gems, by the mirror's count or the server's, open the popup.</summary>
    public static async Task<T?> SpendGems<T>(int price, Func<Task<T>> call, Func<T, bool> succeeded) where T : class
    {
        if (PlayerProfile.hc >= price)
        {
            if (await call().BehindOverlay() is not { } reply)
                return null;
            if (succeeded(reply))
            {
                Audio.Play(Sfx.Purchase);
                return reply;
            }
        }

        UINotEnoughResources.OnResourceIsNotEnough?.Invoke(Gems, 0);
        return null;
    }

    public static void SetDice(int count, long lastRegenerationTimestamp, bool animate = true)
    {
        CDicesManager._instance.UpdateDicesCount(count, lastRegenerationTimestamp);
        if (animate)
            UITopBar.Existing?.OnRefreshButton(TopBarButtonType.Dice, true);
    }

    /// <summary>The platform store's price, or the catalog's bare number while the store does not offer the product.</summary>
    public static string PriceOf(string productId, int cents) => Purchaser.Instance.GetItemLocalizedPrice(productId) ?? Money(cents);

    public static string Money(int cents) => Kelmora.Utils.Utils.GetFormattedNumber(cents * 0.01);
}
