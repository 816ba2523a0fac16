/*
 * Turns game events into named parameter lists and sends them along two routes. Battle, tutorial,
 * store-grant, video and notification events go through Track, which sends each to the engine in
 * chunks and then whole to the backend. Pack purchases, attribution data and advertising ids go to
 * the backend alone, while app start, purchases and the user id go to the engine alone. Parameters
 * travel in two dictionaries that are kept for the launch and refilled by Fill, so their contents
 * last only until the next event that uses the same one.
 */
using System.Text.Json.Nodes;

namespace Tavik.Game;

using Parameter = (string Key, object? Value);

/// <summary>Reports the game's events to the engine's analytics, to the backend, or to both. Nothing is retried.</summary>
public static class MyAnalytics
{
    const int _CAPACITY_ANALYTICS_ENGINE = IAnalytics.MaxParameters;
    /// <summary>
    /// A starting size, not a limit: the dictionary grows if a backend event has more parameters.
    /// </summary>
    const int _CAPACITY_ANALYTICS_ENGINE_TMP = 20;

    /// <summary>
    /// Holds one engine chunk at a time, and also the advertising id event.
    /// </summary>
    static readonly PerLaunch<Dictionary<string, object?>> udic = new(() => new(_CAPACITY_ANALYTICS_ENGINE));
    static readonly PerLaunch<Dictionary<string, object?>> tempUDic = new(() => new(_CAPACITY_ANALYTICS_ENGINE_TMP));

    static IAnalytics Engine => Services.Get<IAnalytics>();

    /// <summary>
    /// Read from the profile at each use, so an event carries the count as it stands when it is
    /// sent.
    /// </summary>
    static Parameter Villages => ("completedVillages", PlayerProfile.completedVillages);

    public static void TrackFtue(int aStep, string aName) => TrackStep(AnalyticEvents.FTUE, aStep, aName);

    public static void TrackLootBoxTutorial(int aStep, string aName) => TrackStep(AnalyticEvents.FTUE_lootbox_tutorial, aStep, aName);

    public static void TrackLevelUpTutorial(int aStep, string aName) => TrackStep(AnalyticEvents.FTUE_petlevelUp_tutorial, aStep, aName);

    public static void TrackStartEnemyBattle(string aEnemyName) =>
        Track(AnalyticEvents.startEnemyBattle, ("enemyName", aEnemyName), Villages);

    public static void TrackStartBossBattle(string aBossName) => Track(AnalyticEvents.startBossBattle, ("bossName", aBossName), Villages);

    public static void TrackStartBoardBossBattle(string aBossName) =>
        Track(AnalyticEvents.startBoardBossBattle, ("bossName", aBossName), Villages);

    public static void TrackStoreHCGranted(int aHCAmount) => Track(AnalyticEvents.store_HC_granted, ("HCGranted", aHCAmount), Villages);

    public static void TrackRewardedVideo(string type) => Track(AnalyticEvents.rewarded_video, ("type", type));

    public static void TrackNotificationEnabled(bool en) => Track(AnalyticEvents.notifications_enabled, ("notif_enabled", en));

    public static void TrackPackRewardsGranted(string aPackID)
    {
        var pack = UISmartPacksManager._instance.GetPackAnalyticData(aPackID);
        // The three lists are nested in one object and sent as a single JSON string, so they take
        // up one parameter.
        var items = new JsonObject
        {
            ["pets"] = ToJson(pack.itemsLists.pets),
            ["cards"] = ToJson(pack.itemsLists.cards),
            ["dices"] = ToJson(pack.itemsLists.dices),
        };
        TrackEventBackend(AnalyticEvents.store_pack_purchased, Fill(
            tempUDic.Value,
            ("packID", pack.packID), ("openedByButton", pack.openedByButton), ("HCGranted", pack.HCGranted), ("SCGranted", pack.SCGranted),
            ("timeRemaining", pack.timeRemaining), Villages, ("itemsLists", items.ToJsonString())));

        // Each item is written to JSON text and parsed back into a node, so it nests as JSON
        // instead of as a quoted string.
        static JsonArray ToJson(IEnumerable<SmartPackContent> list) => [.. list.Select(item => JsonNode.Parse(WireJson.Write(item)))];
    }

    public static void TrackAttribution(string data)
    {
        // Only an "attribution" value of false, as a JSON boolean or as text, stops the event. A
        // missing key gives null, which differs from "false", so the data is still sent. Malformed
        // JSON throws here.
        if (JsonNode.Parse(data)?["attribution"]?.ToString() != "false")
            TrackEventBackend(AnalyticEvents.attribution, Fill(tempUDic.Value, ("data", data)));
    }

    /// <summary>
    /// The enabled flag is not part of the event; only the id and its type are sent.
    /// </summary>
    public static void TrackAdvertisingId(AdvertisingId data) =>
        TrackEventBackend(AnalyticEvents.advertising_id, Fill(udic.Value, ("advertising_id", data.id), ("advertising_type", data.type)));

    public static void TrackAppStart() => Engine.CustomEvent("AppStart");

    /// <summary>The receipt and its signature are never passed on.</summary>
    public static void TrackPurchase(string productId, decimal amount, string currency, string? receipt, string? androidSignature) =>
        Engine.Transaction(productId, amount, currency);

    public static void SetUserId(string id) => Engine.SetUserId(id);

    static void TrackStep(AnalyticEvents tutorial, int step, string name) =>
        Track(tutorial, ("FTUEStep", step), ("FTUEStepDescription", name));

    static void Track(AnalyticEvents eventType, params ReadOnlySpan<Parameter> parameters)
    {
        // The engine call fills udic and the backend call fills tempUDic, so the chunks do not
        // disturb the full set.
        TrackCustomEngineEvent(eventType, parameters);
        TrackEventBackend(eventType, Fill(tempUDic.Value, parameters));
    }

    /// <summary>The engine takes ten parameters an event, so they go in numbered chunks: "FTUE.0", "FTUE.1".</summary>
    static void TrackCustomEngineEvent(AnalyticEvents eventType, ReadOnlySpan<Parameter> parameters)
    {
        // Without parameters the loop below would not run, so the event is sent here under its
        // plain name. With parameters even a single chunk is numbered, as in "rewarded_video.0".
        if (parameters.IsEmpty)
            Engine.CustomEvent(GetEventName(eventType));
        for (var chunk = 0; !parameters.IsEmpty; chunk++)
        {
            // With a limit of ten, twelve parameters go as ten in ".0" and two in ".1"; the slice
            // below then leaves nothing and ends the loop.
            var count = Math.Min(parameters.Length, _CAPACITY_ANALYTICS_ENGINE);
            Engine.CustomEvent($"{GetEventName(eventType)}.{chunk}", Fill(udic.Value, parameters[..count]));
            parameters = parameters[count..];
        }
    }

    static void TrackEventBackend(AnalyticEvents eventType, Dictionary<string, object?> data)
    {
        // With no client, or before login, the event is dropped without a log entry or a queue.
        // Both callbacks are empty, so neither outcome of the request reaches the caller.
        if (Services.Get<IBackendClient>() is { IsLoggedIn: true } client)
        {
            client.Send<WritePlayerEventRequest, EmptyResult>(
                Operations.WritePlayerEvent, new() { eventName = GetEventName(eventType), body = data }, _ => { }, _ => { });
        }
    }

    static string GetEventName(AnalyticEvents eventType) => eventType.ToString();

    static Dictionary<string, object?> Fill(Dictionary<string, object?> buffer, params ReadOnlySpan<Parameter> parameters)
    {
        // The buffer still holds the previous event. Without this, old parameters would leak into
        // the new one, and Add would throw on a repeated key.
        buffer.Clear();
        // Add also throws when one event names the same key twice, so keys must be distinct within
        // an event.
        foreach (var (key, value) in parameters)
            buffer.Add(key, value);
        return buffer;
    }
}
