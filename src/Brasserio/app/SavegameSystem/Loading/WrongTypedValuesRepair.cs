using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>
/// Mends every stored value whose JSON kind its record's member cannot take (a fraction or a word where a whole
/// number belongs, a list where an amount does, a number where a date does): it becomes the nearest value the member
/// can hold, or the member's default when there is none, and each mend is logged. One such value used to fail the
/// whole load, and the player got a new game. It walks the savegame's records as the serializer sees them, so a new
/// record is covered as soon as it exists; a sound document is left as it is.
/// </summary>
public sealed class WrongTypedValuesRepair(IJsonSerializerSettingsProvider settings, ILogger logger) : ISavegameRepair
{
    private readonly JsonSerializerOptions _options = settings.GetSettings();

    public void Repair(JsonMigrationObject savegameData)
    {
        if (savegameData.Node is JsonObject data) Record(data, _options.GetTypeInfo(typeof(SavegameData)), "");
    }

    // What to do with one stored value: keep it, put another in its place, or drop it so the member keeps its default.
    private readonly record struct Mend(bool Keep, JsonNode? Replacement)
    {
        public static readonly Mend Kept = new(true, null);
        public static readonly Mend Dropped = new(false, null);
        public static Mend With(JsonNode replacement) => new(false, replacement);
    }

    private Mend Check(JsonNode? node, Type type, string path)
    {
        // A stored null never overwrites a default: the settings skip it.
        if (node is null) return Mend.Kept;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        var info = _options.GetTypeInfo(target);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                if (node is not JsonObject record) return Drop(path, node, "a record");
                Record(record, info, path);
                return Mend.Kept;
            case JsonTypeInfoKind.Enumerable:
                if (node is not JsonArray list) return Drop(path, node, "a list");
                List(list, info.ElementType!, path);
                return Mend.Kept;
            case JsonTypeInfoKind.Dictionary:
                if (node is not JsonObject map) return Drop(path, node, "a map");
                Map(map, info.KeyType!, info.ElementType!, path);
                return Mend.Kept;
            default:
                return Value(node, target, path);
        }
    }

    private void Record(JsonObject record, JsonTypeInfo info, string path)
    {
        List<(string Name, Mend Mend)>? mends = null;
        foreach (var (name, member) in record)
        {
            var property = Property(info, name);
            // An unknown member is the strict reader's to refuse, not a value of a wrong type.
            if (property is null) continue;
            var mend = Check(member, property.PropertyType, Join(path, name));
            if (!mend.Keep) (mends ??= []).Add((name, mend));
        }
        Apply(record, mends);
    }

    private void List(JsonArray list, Type element, string path)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var mend = Check(list[i], element, path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]");
            if (mend.Keep) continue;
            // An entry with nothing to put in its place is no entry at all.
            if (mend.Replacement is null) list.RemoveAt(i);
            else list[i] = mend.Replacement;
        }
    }

    private void Map(JsonObject map, Type key, Type element, string path)
    {
        List<(string Name, Mend Mend)>? mends = null;
        foreach (var (name, member) in map)
        {
            var entry = path + "[" + name + "]";
            var mend = IsWholeNumber(key) && !long.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
                ? Drop(entry, JsonValue.Create(name), "a whole-number key")
                : Check(member, element, entry);
            if (!mend.Keep) (mends ??= []).Add((name, mend));
        }
        Apply(map, mends);
    }

    // After the walk: members cannot be replaced while they are enumerated.
    private static void Apply(JsonObject node, List<(string Name, Mend Mend)>? mends)
    {
        if (mends is null) return;
        foreach (var (name, mend) in mends)
        {
            if (mend.Replacement is null) node.Remove(name);
            else node[name] = mend.Replacement;
        }
    }

    private Mend Value(JsonNode node, Type type, string path)
    {
        if (type.IsEnum) return WholeNumber(node, Enum.GetUnderlyingType(type), path, type);
        if (IsWholeNumber(type)) return WholeNumber(node, type, path, null);
        if (type == typeof(double) || type == typeof(float) || type == typeof(decimal)) return Fraction(node, path);
        if (type == typeof(bool)) return Flag(node, path);
        if (type == typeof(string)) return Text(node, path);
        if (type == typeof(DateTime) || type == typeof(DateTimeOffset)) return Moment(node, type, path);
        if (type == typeof(Guid)) return Parsed(node, type, path, "an id", text => Guid.TryParse(text, out var id) ? id.ToString() : null);
        if (type == typeof(TimeSpan))
            return Parsed(node, type, path, "a duration", text => TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) ? span.ToString("c") : null);
        // Types with a reader of their own (vectors) keep what they stored.
        return Mend.Kept;
    }

    private Mend WholeNumber(JsonNode node, Type type, string path, Type? enumType)
    {
        var (min, max) = Range(type);
        double? read = null;
        if (node is JsonValue value)
        {
            switch (value.GetValueKind())
            {
                case JsonValueKind.Number:
                    if (TryWhole(value, out var whole) && whole >= min && whole <= max) return Mend.Kept;
                    read = double.TryParse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
                    break;
                case JsonValueKind.String:
                    var text = value.GetValue<string>();
                    if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)) read = parsed;
                    else if (enumType is not null && Enum.TryParse(enumType, text, ignoreCase: true, out var named))
                        read = Convert.ToDouble(named, CultureInfo.InvariantCulture);
                    break;
            }
        }
        if (read is not { } stored || double.IsNaN(stored)) return Drop(path, node, enumType is null ? "a whole number" : "a " + enumType.Name);
        var nearest = Math.Clamp(Math.Round(stored, MidpointRounding.AwayFromZero), min, max);
        var rounded = nearest >= long.MaxValue ? long.MaxValue : nearest <= long.MinValue ? long.MinValue : (long)nearest;
        return Replace(path, node, Parsed(rounded.ToString(CultureInfo.InvariantCulture)));
    }

    private Mend Fraction(JsonNode node, string path)
    {
        if (node is JsonValue value)
        {
            switch (value.GetValueKind())
            {
                case JsonValueKind.Number:
                    return Mend.Kept;
                case JsonValueKind.String when double.TryParse(value.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
                                               && double.IsFinite(parsed):
                    return Replace(path, node, Parsed(parsed.ToString("R", CultureInfo.InvariantCulture)));
            }
        }
        return Drop(path, node, "a number");
    }

    private Mend Flag(JsonNode node, string path)
    {
        if (node is JsonValue value)
        {
            switch (value.GetValueKind())
            {
                case JsonValueKind.True or JsonValueKind.False:
                    return Mend.Kept;
                case JsonValueKind.Number when double.TryParse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number):
                    return Replace(path, node, Parsed(number != 0 ? "true" : "false"));
                case JsonValueKind.String when bool.TryParse(value.GetValue<string>(), out var flag):
                    return Replace(path, node, Parsed(flag ? "true" : "false"));
            }
        }
        return Drop(path, node, "true or false");
    }

    private Mend Text(JsonNode node, string path)
    {
        if (node is JsonValue value)
        {
            switch (value.GetValueKind())
            {
                case JsonValueKind.String:
                    return Mend.Kept;
                case JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False:
                    return Replace(path, node, JsonValue.Create(value.ToJsonString()));
            }
        }
        return Drop(path, node, "a text");
    }

    private Mend Moment(JsonNode node, Type type, string path)
    {
        if (node is JsonValue value && value.GetValueKind() == JsonValueKind.String)
        {
            var text = value.GetValue<string>();
            if (IsReadable(value, type)) return Mend.Kept;
            if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var moment))
                return Replace(path, node, JsonValue.Create(type == typeof(DateTime) ? moment.UtcDateTime.ToString("O", CultureInfo.InvariantCulture) : moment.ToString("O", CultureInfo.InvariantCulture)));
        }
        return Drop(path, node, "a date");
    }

    private Mend Parsed(JsonNode node, Type type, string path, string what, Func<string, string?> parse)
    {
        if (node is JsonValue value && value.GetValueKind() == JsonValueKind.String)
        {
            if (IsReadable(value, type)) return Mend.Kept;
            if (parse(value.GetValue<string>()) is { } sound) return Replace(path, node, JsonValue.Create(sound));
        }
        return Drop(path, node, what);
    }

    // A replacement as a parsed document holds it, so the repairs after this one read it as they read any stored value.
    private static JsonNode Parsed(string json) => JsonNode.Parse(json)!;

    // A parsed document's number read without a copy; a value a migration wrote by its text.
    private static bool TryWhole(JsonValue value, out long whole)
    {
        if (value.TryGetValue(out JsonElement element)) return element.TryGetInt64(out whole);
        return long.TryParse(value.ToJsonString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out whole);
    }

    // Sound is what the serializer itself reads, in whatever form it takes it.
    private bool IsReadable(JsonValue value, Type type)
    {
        if (value.TryGetValue(out JsonElement element))
        {
            if (type == typeof(DateTime)) return element.TryGetDateTime(out _);
            if (type == typeof(DateTimeOffset)) return element.TryGetDateTimeOffset(out _);
            if (type == typeof(Guid)) return element.TryGetGuid(out _);
        }
        try
        {
            JsonSerializer.Deserialize(value, _options.GetTypeInfo(type));
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    private Mend Replace(string path, JsonNode stored, JsonNode replacement)
    {
        logger.Error($"[Savegame] {path} held {Shown(stored)}; it is read as {replacement.ToJsonString()}, the rest of the savegame is kept.");
        return Mend.With(replacement);
    }

    private Mend Drop(string path, JsonNode stored, string wanted)
    {
        logger.Error($"[Savegame] {path} held {Shown(stored)} where {wanted} belongs; it takes its default, the rest of the savegame is kept.");
        return Mend.Dropped;
    }

    // Enough of a stored value to find it again, never a whole subtree.
    private static string Shown(JsonNode stored) => stored switch
    {
        JsonObject => "a record",
        JsonArray => "a list",
        _ => stored.ToJsonString() is { Length: <= 40 } text ? text : stored.ToJsonString()[..40] + "…",
    };

    private static JsonPropertyInfo? Property(JsonTypeInfo info, string name)
    {
        foreach (var property in info.Properties)
            if (property.Name == name) return property;
        return null;
    }

    private static string Join(string path, string name) => path.Length == 0 ? name : path + "." + name;

    private static bool IsWholeNumber(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte) || type == typeof(sbyte)
        || type == typeof(uint) || type == typeof(ushort) || type == typeof(ulong) || type.IsEnum;

    private static (double Min, double Max) Range(Type type) =>
        type == typeof(int) ? (int.MinValue, int.MaxValue)
        : type == typeof(long) ? (long.MinValue, long.MaxValue)
        : type == typeof(short) ? (short.MinValue, short.MaxValue)
        : type == typeof(byte) ? (byte.MinValue, byte.MaxValue)
        : type == typeof(sbyte) ? (sbyte.MinValue, sbyte.MaxValue)
        : type == typeof(uint) ? (uint.MinValue, uint.MaxValue)
        : type == typeof(ushort) ? (ushort.MinValue, ushort.MaxValue)
        : (ulong.MinValue, long.MaxValue);
}
