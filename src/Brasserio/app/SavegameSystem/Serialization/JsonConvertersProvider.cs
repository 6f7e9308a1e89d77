/*
 * Supplies the vector converters; with the default records, JsonSerializerSettingsProvider
 * recognises this type and uses its shared options without calling GetConverters on the instance
 * it was given.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem.Serialization;

public sealed class JsonConvertersProvider : IJsonConvertersProvider
{
    private readonly JsonConverter[] _converters = [new JsonVector2IntConverter(), new VectorConverter()];

    public IReadOnlyList<JsonConverter> GetConverters() => _converters;
}
