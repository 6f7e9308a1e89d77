/*
 * Supplies the converters that JsonSerializerSettingsProvider adds when it builds serializer
 * options.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem.Serialization;

public interface IJsonConvertersProvider
{
    IReadOnlyList<JsonConverter> GetConverters();
}
