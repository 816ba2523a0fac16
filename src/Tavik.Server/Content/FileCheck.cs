/*
 * Gathers problems instead of throwing, so that checking goes on after a failure. Of starts a
 * check for a file, and In derives one for a nested field; both write to the list they were given,
 * and only the prefix grows. Nearly every test ends in That, whose result lets a caller skip steps
 * that rely on it.
 */
namespace Tavik.Server;

/// <summary>Collects the problems of one content file, or of one entry in it.</summary>
sealed class FileCheck(string prefix, List<string> problems)
{
    public static FileCheck Of(string file, List<string> problems) => new($"{file}: ", problems);

    public bool That(bool holds, string field, string problem)
    {
        if (!holds)
            problems.Add($"{prefix}{field}: {problem}");
        return holds;
    }

    /// <summary>
    /// Both ends are allowed.
    /// </summary>
    public bool Range(string field, long value, long min, long max = Wallet.Limit) =>
        That(value >= min && value <= max, field, $"{value} is not between {min} and {max}");

    public bool Length<T>(string field, T[] table, int length) =>
        That(table.Length == length, field, $"has {table.Length} entries, needs {length}");

    public bool AtLeast<T>(string field, T[] table, int length) =>
        That(table.Length >= length, field, $"has {table.Length} entries, needs at least {length}");

    /// <summary>
    /// A wrong length does not stop the check of the values that are there.
    /// </summary>
    public void Table(string field, int[] table, int length, int min, int max = Wallet.Limit)
    {
        Length(field, table, length);
        foreach (var (index, value) in table.Index())
            Range($"{field}[{index}]", value, min, max);
    }

    public void Refers(string field, string id, IEnumerable<string> known) =>
        That(known.Contains(id), field, $"\"{id}\" is not a choice here");

    /// <summary>
    /// Reports a repeated value once, however often it occurs.
    /// </summary>
    public void Unique<T>(string field, IEnumerable<T> ids)
    {
        foreach (var twice in ids.GroupBy(id => id).Where(group => group.Count() > 1))
            That(false, field, $"\"{twice.Key}\" is there twice");
    }

    public FileCheck In(string field) => new($"{prefix}{field}.", problems);

    public void Each<T>(string field, T[] entries, Action<FileCheck, T> check)
    {
        foreach (var (index, entry) in entries.Index())
            check(In($"{field}[{index}]"), entry);
    }
}
