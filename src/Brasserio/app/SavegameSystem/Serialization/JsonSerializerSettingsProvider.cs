using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>
/// The one strict form of every savegame text: records are public fields named as stored, an unknown member
/// fails the load, a missing one keeps the record's default, and a stored null never overwrites a default.
/// </summary>
public sealed class JsonSerializerSettingsProvider : IJsonSerializerSettingsProvider
{
    private readonly JsonSerializerOptions _settings;

    public JsonSerializerSettingsProvider(IJsonConvertersProvider converters)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(IgnoreStoredNulls);
        _settings = new JsonSerializerOptions
        {
            IncludeFields = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            TypeInfoResolver = resolver,
        };
        foreach (var converter in converters.GetConverters()) _settings.Converters.Add(converter);
        _settings.MakeReadOnly();
    }

    public JsonSerializerOptions GetSettings() => _settings;

    private static void IgnoreStoredNulls(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in typeInfo.Properties)
        {
            var set = property.Set;
            if (set is null || property.PropertyType.IsValueType && Nullable.GetUnderlyingType(property.PropertyType) is null) continue;
            property.Set = (target, value) =>
            {
                if (value is not null) set(target, value);
            };
        }
    }
}
