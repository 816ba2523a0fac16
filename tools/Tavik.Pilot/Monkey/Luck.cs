/*
 * Adds to Random the draws that the monkey's code shares, all repeatable from its seed.
 */
namespace Tavik.Piloting;

/// <summary>The monkey's ways of making up its mind.</summary>
static class Luck
{
    extension(Random random)
    {
        public bool OneIn(int odds) => random.Next(odds) == 0;

        public T Pick<T>(params IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public T Pick<T>(IReadOnlyList<T> items, Func<T, double> weight)
        {
            // With weights 1 and 0.5, a draw of 1.2 passes the first item and lands on the second.
            var left = random.NextDouble() * items.Sum(weight);
            return items.FirstOrDefault(item => (left -= weight(item)) <= 0, items[^1]);
        }

        public Vector2 Point() => new Vector2(random.NextSingle(), random.NextSingle()) * Canvas.Size;
    }
}
