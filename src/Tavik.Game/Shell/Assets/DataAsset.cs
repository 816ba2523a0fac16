using System.Text.Json.Serialization;

namespace Tavik.Game;

/// <summary>A table of content that the title configuration can replace.</summary>
public abstract class DataAsset
{
    [JsonIgnore]
    public string name = "";

    /// <summary>Overwrites the fields that the text names.</summary>
    public void FromJson(string json) => AssetJson.Overwrite(this, json);

    public string ToJson() => AssetJson.Write(this);
}
