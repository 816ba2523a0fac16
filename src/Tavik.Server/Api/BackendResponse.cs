using System.Text;

namespace Tavik.Server;

/// <summary>An HTTP status, a content type and a body.</summary>
public readonly record struct BackendResponse(int Status, string ContentType, byte[] Body)
{
    const string JsonType = "application/json; charset=utf-8";

    public string Text => Encoding.UTF8.GetString(Body);

    internal static BackendResponse Json<T>(T value, int status = StatusCodes.Status200OK) =>
        new(status, JsonType, WireJson.WriteBytes(value));

    internal static BackendResponse Data(ReadOnlySpan<byte> json) =>
        new(StatusCodes.Status200OK, JsonType, [.. "{\"data\":"u8, .. json, .. "}"u8]);

    internal static BackendResponse Failure(ApiError error)
    {
        var json = WireJson.WriteBytes(new BackendError { code = error.Code, message = error.Message });
        return new(error.Status, JsonType, [.. "{\"error\":"u8, .. json, .. "}"u8]);
    }

    internal static BackendResponse Plain(string text) =>
        new(StatusCodes.Status200OK, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    internal static BackendResponse Png(byte[] image) => new(StatusCodes.Status200OK, "image/png", image);
}
