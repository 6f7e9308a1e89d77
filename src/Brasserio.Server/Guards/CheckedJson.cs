using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Server.Guards;

/// <summary>
/// What a body's JSON must be before the server keeps or reads any of it, checked once where it is read: every text and
/// name valid UTF-16 (no lone surrogate) and free of NUL, which PostgreSQL refuses in its text and SQLite would keep; no
/// null inside a list or map, whose items are never optional. A breach is a <see cref="JsonException"/>, and the reader
/// names its member.
/// </summary>
public static class CheckedJson
{
    public static readonly IReadOnlyList<JsonConverter> Converters = [new TextConverter(), new ElementConverter(), .. NullItemsRefused()];

    /// <summary>Parses a JSON text the body carried as a string (an event's envelope), its texts checked the same way.</summary>
    public static JsonDocument Parse(string json)
    {
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(json));
        if (!reader.Read()) throw new JsonException("The text is empty.");
        CheckTexts(reader);
        return JsonDocument.ParseValue(ref reader);
    }

    private static string ReadText(ref Utf8JsonReader reader)
    {
        string text;
        try
        {
            text = reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw new UnfitText("A text holds a lone surrogate (\\ud800 to \\udfff without its pair), which is no character.");
        }
        if (text.Contains('\0')) throw new UnfitText("A text holds a NUL character (\\u0000).");
        return text;
    }

    // On a copy of the reader, from the value it stands on to that value's end; the caller's reader stays where it was.
    private static void CheckTexts(Utf8JsonReader scan)
    {
        if (scan.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
        {
            if (scan.TokenType == JsonTokenType.String) ReadText(ref scan);
            return;
        }
        var depth = scan.CurrentDepth;
        string? near = null;
        while (scan.Read() && !(scan.CurrentDepth == depth && scan.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray))
        {
            if (scan.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName)) continue;
            try
            {
                var text = ReadText(ref scan);
                if (scan.TokenType == JsonTokenType.PropertyName) near = text;
            }
            catch (UnfitText bad) when (near is not null)
            {
                throw new UnfitText($"{bad.Message} (at '{near}')");
            }
        }
    }

    /// <summary>A text that is JSON but none the server keeps.</summary>
    public sealed class UnfitText(string message) : JsonException(message);

    private sealed class TextConverter : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String ? ReadText(ref reader) : throw new JsonException($"Expected text, not {reader.TokenType}.");

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadText(ref reader);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WritePropertyName(value);
    }

    // A free-form member (a function's parameter, the support fields) is read whole once its texts and names are checked.
    private sealed class ElementConverter : JsonConverter<JsonElement>
    {
        public override JsonElement Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            CheckTexts(reader);
            return JsonElement.ParseValue(ref reader);
        }

        public override void Write(Utf8JsonWriter writer, JsonElement value, JsonSerializerOptions options) => value.WriteTo(writer);
    }

    /// <summary>
    /// Lists and maps of objects or texts, read item by item, so a null item is refused where it stands ("statistics[0]")
    /// instead of reaching an endpoint that takes every item as given. One typed converter for each such member of the
    /// records (a test walks them and fails on one left out): a converter made for a type as it is met would be built at run
    /// time, which a build compiled ahead of time cannot. Value types cannot be null, and a byte array is base64 text, not a
    /// list. A problem's extension members are written as members of the problem itself, which the serializer does only with
    /// its own converter.
    /// </summary>
    private static JsonConverter[] NullItemsRefused() =>
    [
        new ArrayConverter<string>(),
        new ArrayConverter<Contracts.Player.AvatarUserDataDto>(),
        new ArrayConverter<Contracts.Player.UpdatePlayerRatingDto>(),
        new ArrayConverter<Contracts.Player.UpdatePlayerRatingResultDto>(),
        new ArrayConverter<AbTests.AbTestRow>(),
        new ArrayConverter<Player.ScheduleRow>(),
        new ArrayConverter<Purchases.StorePriceList.Row>(),
        new ArrayConverter<Social.NeighbourRow>(),
        ReadOnlyList<string>(),
        ReadOnlyList<Contracts.Player.StatisticModel>(),
        ReadOnlyList<Contracts.Player.StatisticUpdate>(),
        ReadOnlyList<Contracts.Purchases.ReceiptAnswer>(),
        ReadOnlyList<Contracts.Support.MessageAnswer>(),
        ReadOnlyList<AbTests.AbTestGroup>(),
        ReadOnlyList<Faults.FaultScript.ScriptAnswer>(),
        ReadOnlyList<Faults.FaultScript.ScriptRule>(),
        ReadOnlyList<Faults.RecordedRequest>(),
        ReadOnlyList<Player.ThemeOnDay>(),
        new ListConverter<List<Contracts.Player.FriendInfo>, Contracts.Player.FriendInfo>(),
        new ListConverter<List<Contracts.Player.PlayerLeaderboardEntry>, Contracts.Player.PlayerLeaderboardEntry>(),
        new MapConverter<Dictionary<string, object>, object>(),
        new MapConverter<IDictionary<string, string[]>, string[]>(),
        new MapConverter<IReadOnlyDictionary<string, string>, string>(),
    ];

    private static ListConverter<IReadOnlyList<T>, T> ReadOnlyList<T>() => new();

    private static List<T> ReadItems<T>(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"Expected a list, not {reader.TokenType}.");
        var items = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) items.Add(ReadItem<T>(ref reader, options, $"[{items.Count}]"));
        return items;
    }

    // The reader names the list's member, as it stood there; the item within it is named here, where it is known.
    private static T ReadItem<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, string at)
    {
        if (reader.TokenType == JsonTokenType.Null) throw new JsonException($"Its item {at} is null, and a list or map holds no null.");
        try
        {
            return JsonSerializer.Deserialize(ref reader, options.InfoOf<T>()) ?? throw new JsonException($"Its item {at} is null.");
        }
        catch (JsonException inner) when (inner.Path is not null)
        {
            var within = inner.Path.Length > 1 ? inner.Path[1..] : "";
            throw new JsonException($"Its item {at}{within} is not valid: {ServerJson.Reason(inner)}");
        }
    }

    private static void WriteItems<T>(Utf8JsonWriter writer, IEnumerable<T> items, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var item in items) JsonSerializer.Serialize(writer, item, options.InfoOf<T>());
        writer.WriteEndArray();
    }

    private sealed class ListConverter<TList, T> : JsonConverter<TList> where TList : class, IEnumerable<T>
    {
        public override TList Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => (TList)(object)ReadItems<T>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, TList value, JsonSerializerOptions options) => WriteItems(writer, value, options);
    }

    private sealed class ArrayConverter<T> : JsonConverter<T[]>
    {
        public override T[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => [.. ReadItems<T>(ref reader, options)];

        public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) => WriteItems(writer, value, options);
    }

    private sealed class MapConverter<TMap, T> : JsonConverter<TMap> where TMap : class, IEnumerable<KeyValuePair<string, T>>
    {
        public override TMap Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"Expected a map, not {reader.TokenType}.");
            var map = new Dictionary<string, T>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var key = ReadText(ref reader);
                reader.Read();
                // The last of a repeated key wins, as the framework's own reading has it.
                map[key] = ReadItem<T>(ref reader, options, $"'{key}'");
            }
            return (TMap)(object)map;
        }

        public override void Write(Utf8JsonWriter writer, TMap value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach (var (key, item) in value)
            {
                writer.WritePropertyName(options.DictionaryKeyPolicy?.ConvertName(key) ?? key);
                JsonSerializer.Serialize(writer, item, options.InfoOf<T>());
            }
            writer.WriteEndObject();
        }
    }
}
