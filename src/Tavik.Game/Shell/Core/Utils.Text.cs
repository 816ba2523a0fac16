/*
 * Turns text into hex digests and string dictionaries into a flat "key:value" list and back, and
 * checks the form of custom ids.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Kelmora.Utils;

// Hashes and plain text forms.
public static partial class Utils
{
    public static string Md5String(string text) => Hash(MD5.HashData, text);

    /// <summary>
    /// The digest is SHA-256, so the result has 64 hex digits.
    /// </summary>
    public static string SHAString(string text) => Hash(SHA256.HashData, text);

    /// <summary>
    /// The full type name is needed because this method's own name hides the class.
    /// </summary>
    public static string SHA512(string text) => Hash(System.Security.Cryptography.SHA512.HashData, text);

    public static string SerializeDictionary(Dictionary<string, string> pairs) =>
        JoinStringList(pairs.Select(pair => $"{pair.Key}:{pair.Value}"), ',');

    /// <summary>Reads "a:1,b:2". A repeated key spoils the whole text.</summary>
    public static Dictionary<string, string> DeserializeDictionary(string? text)
    {
        Dictionary<string, string> pairs = [];
        foreach (var piece in text?.Split(',') ?? [])
        {
            // A piece without a colon is skipped, and "a:1:9" gives "1" for "a" because later
            // parts are ignored.
            if (piece.Split(':') is [var key, var value, ..] && !pairs.TryAdd(key, value))
                return [];
        }

        return pairs;
    }

    public static string JoinStringList<T>(IEnumerable<T> items, char separator) => string.Join(separator, items);

    /// <summary>
    /// Null fails the length pattern, and eight digits always fit in an int.
    /// </summary>
    public static bool ValidateCustomId(string? id) => id is { Length: 8 } && int.TryParse(id, CultureInfo.InvariantCulture, out _);

    static string Hash(Func<byte[], byte[]> algorithm, string text) => Convert.ToHexStringLower(algorithm(Encoding.UTF8.GetBytes(text)));
}
