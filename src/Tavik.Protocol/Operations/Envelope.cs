using System.Text.Json;

namespace Tavik.Protocol;

/// <summary>The body of every answer to a POST: its data or its error.</summary>
public sealed record ResponseEnvelope
{
    public JsonElement? data;
    public BackendError? error;
}

/// <summary>Why a request failed: one of <see cref="ErrorCodes"/>, and a message.</summary>
public sealed record BackendError
{
    public int code;
    public string message = "";
}
