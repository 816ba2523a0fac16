/*
 * Gives callers one shared purchaser through Instance; InitializePurchasing accepts product ids
 * and does nothing.
 */
namespace Tavik.Game;

// PENDING
public sealed class Purchaser
{
    static readonly PerLaunch<Purchaser> instance = new(() => new());

    public static Purchaser Instance => instance.Value;

    public void InitializePurchasing(string[] productIds)
    {
    }
}
