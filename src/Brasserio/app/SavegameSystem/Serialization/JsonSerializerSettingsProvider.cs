using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>
/// The one strict form of every savegame text: records are public fields named as stored, an unknown member
/// fails the load, a missing one keeps the record's default, and a stored null never overwrites a default.
/// </summary>
public sealed class JsonSerializerSettingsProvider : IJsonSerializerSettingsProvider
{
    // The standard converters keep no state, so every scope of the process shares one settings object and the
    // metadata it builds: a worker can build that before the first save needs it.
    private static readonly Lazy<JsonSerializerOptions> Standard = new(() => Create(new JsonConvertersProvider().GetConverters()));

    private readonly JsonSerializerOptions _settings;

    public JsonSerializerSettingsProvider(IJsonConvertersProvider converters) =>
        _settings = converters is JsonConvertersProvider ? Standard.Value : Create(converters.GetConverters());

    public JsonSerializerOptions GetSettings() => _settings;

    /// <summary>
    /// Builds the standard settings' metadata for every type of the savegame tree and runs one sample document (every
    /// member set, one entry in every collection) through them both ways, so the first pack and unpack of the process
    /// find their code and metadata ready. Any failure is left for the real save or load to meet and report.
    /// </summary>
    public static void WarmUp()
    {
        try
        {
            var settings = Standard.Value;
            settings.BuildMetadata(typeof(Savegame));
            var sample = Sample(settings);
            var written = new ArrayBufferWriter<byte>(64 * 1024);
            using (var writer = new Utf8JsonWriter(written)) JsonSerializer.Serialize(writer, sample, settings);
            JsonSerializer.Deserialize<Savegame>(written.WrittenSpan, settings);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
        }
    }

    internal static Savegame Sample(JsonSerializerOptions settings) =>
        new("warm-up", 0, (SavegameData?)settings.CreateSample(typeof(SavegameData)));

    private static JsonSerializerOptions Create(IReadOnlyList<JsonConverter> converters)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(IgnoreStoredNulls);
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
