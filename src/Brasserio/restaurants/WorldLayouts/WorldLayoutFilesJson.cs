using System.Text.Json.Serialization;
using Brasserio.Features.WorldMap;

namespace Brasserio.Features.WorldLayouts;

/// <summary>The layout files' serializer code, made at compile time; <see cref="WorldLayoutJson.Options"/> says how they read.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(WorldLayout))]
[JsonSerializable(typeof(WorldMapLayout))]
internal sealed partial class WorldLayoutFilesJson : JsonSerializerContext;
