/*
 * Converts between a jagged price array and its JSON form, where each row is wrapped in an object.
 * VillageUpgradeData applies it by attribute.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Protocol.Title;

/// <summary>A table of prices, which travels as <c>[{"values":[…]},…]</c>.</summary>
public sealed class PriceRowsConverter : JsonConverter<int[][]>
{
    const string Values = "values";

    /// <summary>
    /// A row without the key becomes an empty row, which keeps later villages at their index:
    /// [{"values":[5,7]},{}] gives [[5,7],[]]. A row that is not an object throws.
    /// </summary>
    public override int[][] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
    [
        .. JsonElement.ParseValue(ref reader).EnumerateArray()
            .Select(row => row.TryGetProperty(Values, out var values) ? WireJson.Read<int[]>(values) : []),
    ];

    public override void Write(Utf8JsonWriter writer, int[][] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var row in value)
        {
            writer.WriteStartObject();
            writer.WritePropertyName(Values);
            // The row is serialized separately, so its bytes must form one complete JSON value.
            writer.WriteRawValue(WireJson.WriteBytes(row));
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }
}
