using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Game;

/// <summary>The JSON forms of the data assets. Enumerations are written as their numbers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CEnemyData))]
[JsonSerializable(typeof(CPetData))]
[JsonSerializable(typeof(DailyRewardData))]
sealed partial class AssetJson : JsonSerializerContext
{
    /// <summary>Sets the fields that the text names and leaves the others as they are.</summary>
    public static void Overwrite(object asset, string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var field in Default.GetTypeInfo(asset.GetType())!.Properties)
        {
            if (document.RootElement.TryGetProperty(field.Name, out var value))
                field.Set?.Invoke(asset, value.Deserialize(field.PropertyType, Default));
        }
    }

    public static string Write(object asset) => JsonSerializer.Serialize(asset, asset.GetType(), Default);
}
