using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavik.Protocol;

/// <summary>
/// Reads and writes every record of the protocol. A missing key leaves its field at zero or empty and an unknown key is
/// ignored; anything else that does not fit is a <see cref="JsonException"/>.
/// </summary>
public static class WireJson
{
    public static T Read<T>(string json) => JsonSerializer.Deserialize(json, Info<T>()) ?? throw NoValue();

    public static T Read<T>(ReadOnlySpan<byte> utf8) => JsonSerializer.Deserialize(utf8, Info<T>()) ?? throw NoValue();

    public static T Read<T>(JsonElement json) => json.Deserialize(Info<T>()) ?? throw NoValue();

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Info<T>());

    public static byte[] WriteBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Info<T>());

    static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    static JsonException NoValue() => new("Expected a value, not null.");

    static readonly JsonSerializerOptions Options = new(WireJsonContext.Default.Options) { RespectNullableAnnotations = true };
}
