using System.Text.Json.Serialization;

namespace Quendra.Engine;

/// <summary>The JSON form of baked resources, shared by the baker that writes them and the loader that reads them.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(SheetData))]
[JsonSerializable(typeof(RigData))]
[JsonSerializable(typeof(EffectData))]
public sealed partial class ResourceJson : JsonSerializerContext;
