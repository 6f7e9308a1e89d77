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
    // The standard converters keep no state, so every scope of the process shares one settings object and the
    // metadata it holds.
    private static readonly Lazy<JsonSerializerOptions> Standard = new(() => Create(new JsonConvertersProvider().GetConverters(), SavegameJson.Default));

    private readonly JsonSerializerOptions _settings;

    public JsonSerializerSettingsProvider(IJsonConvertersProvider converters) : this(converters, SavegameJson.Default)
    {
    }

    /// <param name="records">The records' compiled metadata: the savegame's own, or those combined with others.</param>
    public JsonSerializerSettingsProvider(IJsonConvertersProvider converters, IJsonTypeInfoResolver records) =>
        _settings = converters is JsonConvertersProvider && records == SavegameJson.Default ? Standard.Value : Create(converters.GetConverters(), records);

    public JsonSerializerOptions GetSettings() => _settings;

    internal static JsonSerializerOptions Create(IReadOnlyList<JsonConverter> converters, IJsonTypeInfoResolver records)
    {
        // The tree's metadata is made at compile time; only the stored-null rule is added to it as it is first used.
        var resolver = records.WithAddedModifier(IgnoreStoredNulls);
        var settings = new JsonSerializerOptions
        {
            IncludeFields = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            PreferredObjectCreationHandling = JsonObjectCreationHandling.Replace,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            TypeInfoResolver = resolver,
        };
        foreach (var converter in converters) settings.Converters.Add(converter);
        settings.MakeReadOnly();
        return settings;
    }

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
