using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvel.Backend.Game;

/// <summary>The documents kept in the database.</summary>
[JsonSerializable(typeof(Player))]
[JsonSerializable(typeof(ScoreMatch))]
[JsonSerializable(typeof(List<Prize>))]
partial class StoredJson : JsonSerializerContext;

/// <summary>The files of content/server. A misspelt or missing key fails the load.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Rules))]
[JsonSerializable(typeof(ShopStock))]
[JsonSerializable(typeof(Box[]))]
[JsonSerializable(typeof(Rival[]))]
[JsonSerializable(typeof(NewsItem[]))]
[JsonSerializable(typeof(Dictionary<string, int>))]
partial class ContentJson : JsonSerializerContext;
