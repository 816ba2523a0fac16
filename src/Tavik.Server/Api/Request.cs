using System.Text.Json;
using System.Text.Unicode;

namespace Tavik.Server;

sealed record Request(string Path, string Query, string? Bearer, ReadOnlyMemory<byte> Body, string Origin)
{
    public T Read<T>()
    {
        var body = Body.IsEmpty ? "{}"u8 : Body.Span;
        if (body.Length > TavikBackend.MaxBodyBytes)
            throw new ApiError(ErrorCodes.InvalidParams, "The body is too large.", StatusCodes.Status413PayloadTooLarge);
        ApiError.Unless(Utf8.IsValid(body), ErrorCodes.InvalidParams, "The body is not UTF-8.");
        try
        {
            RejectBrokenEscapes(body);
            return WireJson.Read<T>(body);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new ApiError(ErrorCodes.InvalidParams, "The body is not the JSON object that this operation takes.");
        }
    }

    // Half a surrogate pair is valid JSON, but fails later in whatever reads it as text.
    static void RejectBrokenEscapes(ReadOnlySpan<byte> body)
    {
        if (body.IndexOf("\\u"u8) < 0)
            return;

        var reader = new Utf8JsonReader(body);
        while (reader.Read())
        {
            if (reader.ValueIsEscaped)
                reader.GetString();
        }
    }
}
