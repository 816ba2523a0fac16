using System.Text.Json;

namespace Tavik.Protocol;

/// <summary>Runs a server function. No revision means the live one; a repeated request id gets the first answer again.</summary>
public sealed record ExecuteServerScriptRequest
{
    public string functionName = "";
    public Dictionary<string, object?>? functionParameter;
    public string requestId = "";
    public int? specificRevision;
    public bool generatePlayerEvent;
}

/// <summary>A server function's reply; read it with <see cref="WireJson.Read{T}(JsonElement)"/>.</summary>
public sealed record ExecuteServerScriptResult
{
    public JsonElement? functionResult;
}

/// <summary>Request of WritePlayerEvent.</summary>
public sealed record WritePlayerEventRequest
{
    public string eventName = "";
    public Dictionary<string, object?>? body;
}

/// <summary>The result of an operation that only succeeds or fails.</summary>
public sealed record EmptyResult;
