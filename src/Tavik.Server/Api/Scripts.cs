using System.Text.Json;

namespace Tavik.Server;

/// <summary>Runs server functions and records player events.</summary>
sealed class Scripts(Realm realm)
{
    public byte[] Execute(string playerId, ExecuteServerScriptRequest request)
    {
        var requestId = request.requestId is "" ? null : ApiError.RequireText(request.requestId, "requestId");
        var reply = requestId is null ? null : realm.Events.FindReply(playerId, requestId);
        if (reply is null)
        {
            reply = Run(playerId, request);
            var body = request.generatePlayerEvent ? Body(request.functionParameter) : null;
            realm.Events.Record(playerId, new(realm.Now, request.functionName, body), requestId, requestId is null ? null : reply);
        }
        return [.. "{\"functionResult\":"u8, .. reply, .. "}"u8];
    }

    public EmptyResult WriteEvent(string playerId, WritePlayerEventRequest request)
    {
        realm.Events.Record(playerId, new PlayerEvent(realm.Now, ApiError.RequireText(request.eventName, "eventName"), Body(request.body)));
        return new();
    }

    byte[] Run(string playerId, ExecuteServerScriptRequest request)
    {
        var function = FunctionTable.Find(request.functionName);
        ApiError.Unless(function is not null, ErrorCodes.ScriptFailed, "There is no such function.");
        var isLive = request.specificRevision is null or TitleDataBuilder.ScriptRevision;
        ApiError.Unless(isLive, ErrorCodes.ScriptFailed, "There is no such revision.");
        try
        {
            return realm.Run(playerId, function, request.functionParameter);
        }
        catch (Refusal refusal)
        {
            return JsonSerializer.SerializeToUtf8Bytes(new(false, refusal.Message, refusal.Message), StoredJson.Default.RefusalReply);
        }
    }

    // The game repeats its ticket among every call's arguments.
    static string Body(Dictionary<string, object?>? values)
    {
        values?.Remove("sessionTicket");
        return WireJson.Write(values ?? []);
    }
}
