namespace Tavik.Server;

static class Chance
{
    public static bool Percent(this Random random, int percent) => random.Next(100) < percent;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Draws up to <paramref name="count"/> different items, each as likely as its weight.</summary>
    public static List<T> Draw<T>(this Random random, IEnumerable<T> items, int count, Func<T, double> weight) =>
        [.. items.OrderBy(item => -Math.Log(1 - random.NextDouble()) / weight(item)).Take(count)];
}
