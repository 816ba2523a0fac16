namespace Tavik.Server;

/// <summary>Changes to balances, which never go below 0 or above <see cref="Limit"/>.</summary>
static class Wallet
{
    /// <summary>Low enough that the game can add to a balance before it hears from the server.</summary>
    public const int Limit = 999_999_999;

    public static void Add(ref int balance, long amount) => balance = (int)Math.Min(Limit, balance + amount);

    public static void Take(ref int balance, int amount, string otherwise)
    {
        Refusal.Unless(balance >= amount, otherwise);
        balance -= amount;
    }

    public static void EarnGold(this Player player, int amount) => Add(ref player.Gold, amount);

    public static void EarnGems(this Player player, int amount) => Add(ref player.Gems, amount);

    public static void SpendGold(this Player player, int amount) => Take(ref player.Gold, amount, "NotEnoughGold");

    public static void SpendGems(this Player player, int amount) => Take(ref player.Gems, amount, "NotEnoughGems");
}
