/*
 * Turns each analytics call into one JSON object with time, user, event name and parameters, and
 * appends it to the given file through Write.
 */
using System.Text.Json.Nodes;

namespace Tavik.Platform;

/// <summary>Analytics that stay on the machine, as one line of JSON an event.</summary>
public sealed class AnalyticsFile(RollingFile file) : IAnalytics
{
    /// <summary>
    /// Null until SetUserId is called; lines written before then carry a null user.
    /// </summary>
    string? userId;

    public void SetUserId(string id) => userId = id;

    public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(parameters?.Count ?? 0, IAnalytics.MaxParameters);
        Write(name, new(parameters?.Select(pair => KeyValuePair.Create(pair.Key, ToJson(pair.Value))) ?? []));
    }

    public void Transaction(string productId, decimal amount, string currency) =>
        Write("transaction", new() { ["productId"] = productId, ["amount"] = amount, ["currency"] = currency });

    void Write(string name, JsonObject parameters) => file.AppendLine(
        new JsonObject { ["time"] = Time.UtcNow, ["user"] = userId, ["event"] = name, ["parameters"] = parameters }.ToJsonString());

    /// <summary>
    /// Keeps int and bool as JSON numbers and flags. Other values become text, so a long 5 is
    /// written as "5", and null stays null.
    /// </summary>
    static JsonNode? ToJson(object? value) => value switch
    {
        int number => number,
        bool flag => flag,
        _ => value?.ToString(),
    };
}
