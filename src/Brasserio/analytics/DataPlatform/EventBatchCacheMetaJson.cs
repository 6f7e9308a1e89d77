using System.Text.Json.Serialization;

namespace Brasserio.Features.DataPlatform;

/// <summary>The batch files' counts, made at compile time: the first event of a start writes one.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(EventBatchCacheMetaFileDto))]
internal sealed partial class EventBatchCacheMetaJson : JsonSerializerContext;
