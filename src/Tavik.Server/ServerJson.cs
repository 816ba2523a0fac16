using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavik.Server;

/// <summary>Files that people edit: a misspelt or missing key is an error.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UseStringEnumConverter = true,
    WriteIndented = true,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CardContent))]
[JsonSerializable(typeof(PetContent))]
[JsonSerializable(typeof(EnemyContent))]
[JsonSerializable(typeof(VillageContent))]
[JsonSerializable(typeof(BoardContent))]
[JsonSerializable(typeof(DailyContent))]
[JsonSerializable(typeof(StoreContent))]
[JsonSerializable(typeof(TutorialContent))]
[JsonSerializable(typeof(PeopleContent))]
[JsonSerializable(typeof(ServerSettings))]
internal sealed partial class AuthoredJson : JsonSerializerContext;

/// <summary>What the server writes for itself.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Player))]
[JsonSerializable(typeof(RefusalReply))]
[JsonSerializable(typeof(SignedOrder))]
internal sealed partial class StoredJson : JsonSerializerContext;
