/*
 * Records sessions and tracked events as JSON lines, and keeps generated ids in a second file.
 * Start stores the configuration, which unlocks DeviceId, writes the session line and posts the
 * success callback. Track builds its own fields, and both go through Write, which adds the time,
 * the name and the current session parameters.
 */
using System.Text.Json.Nodes;

namespace Tavik.Platform;

/// <summary>Attribution that stays on the machine, as one line of JSON a session or event.</summary>
public sealed class AttributionFile(DataFolder folder) : IAttribution
{
    readonly RollingFile record = new(folder, "attribution.jsonl");
    readonly KeyValueFile ids = new(folder, "attribution-ids.json");
    readonly Dictionary<string, string> sessionParameters = [];
    AttributionConfiguration? configuration;

    public string DeviceId => configuration is null ? "" : Id("device");

    public void Start(AttributionConfiguration configuration)
    {
        this.configuration = configuration;
        Write("session", new() { ["app"] = configuration.AppToken, ["environment"] = configuration.Environment.ToString() });
        // Posted rather than called, so Start has returned to its caller before the callback reads
        // DeviceId.
        World.Current.Post(() => configuration.OnSessionSuccess?.Invoke(new(DeviceId)));
    }

    public void AddSessionParameter(string key, string value) => sessionParameters[key] = value;

    public void RemoveSessionParameter(string key) => sessionParameters.Remove(key);

    public void Track(AttributionEvent attributionEvent)
    {
        var line = new JsonObject { ["partner"] = ToJson(attributionEvent.PartnerParameters) };
        if (attributionEvent.Revenue is var (amount, currency))
            (line["revenue"], line["currency"]) = (amount, currency);
        Write(attributionEvent.Token, line);
    }

    public void GetAdvertisingId(Action<string> onAnswer) => World.Current.Post(() => onAnswer(Id("advertising")));

    /// <summary>
    /// Keys must be distinct, because the JSON object refuses a second property of the same name.
    /// </summary>
    static JsonObject ToJson(IEnumerable<(string Key, string Value)> pairs) =>
        new(pairs.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    /// <summary>Made at first use, and unrelated to the secret id that the device logs in with.</summary>
    string Id(string kind)
    {
        // An id is generated only when its kind is missing, so later calls return the same one.
        if (!ids.Has(kind))
            ids.Set(kind, Guid.NewGuid().ToString());
        ids.Save();
        return ids.GetString(kind);
    }

    void Write(string name, JsonObject line)
    {
        // Inserted at the front, so each line opens with time and event, ahead of the caller's own
        // fields.
        line.Insert(0, "time", Time.UtcNow);
        line.Insert(1, "event", name);
        line["session"] = ToJson(sessionParameters.Select(pair => (pair.Key, pair.Value)));
        record.AppendLine(line.ToJsonString());
        // Lower levels say more: Verbose (1) and Debug (2) log here, Info (3) does not. Without a
        // configuration the comparison is false.
        if (configuration?.LogLevel <= AttributionLogLevel.Debug)
            Log.Debug($"Attribution: {name}");
    }
}
