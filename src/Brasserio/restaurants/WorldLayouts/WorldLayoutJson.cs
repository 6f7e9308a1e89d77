/*
 * Parses layout JSON into a WorldLayout and holds the serializer settings that layout and world
 * map files share. Parse goes through LayoutFormat, whose metadata comes from Options; points,
 * boxes and segments go to the nested converters, which read and write flat number arrays through
 * ReadNumbers and WriteNumbers. Static initialisers run from top to bottom, so Options must stay
 * above LayoutFormat and MapFormat, which read it. Malformed input ends in a JsonException, which
 * WorldLayoutReader turns into a problem line.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Features.WorldMap;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Currencies;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.WorldLayouts;

/// <summary>
/// How a layout file reads: members by name, enums by name, points as [x, y], boxes as [x, y, width, height]
/// from the lower left corner, segments as [x1, y1, x2, y2]. Anything unknown or missing is an error.
/// </summary>
public static class WorldLayoutJson
{
    /// <summary>
    /// The GetTypeInfo calls further down lock these options, so a converter for a new type has to
    /// be listed here; adding one afterwards throws.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        // Made at compile time: the data pack's first layout read builds nothing by reflection.
        TypeInfoResolver = WorldLayoutFilesJson.Default,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        // Each enum of the files by name, numbers refused; one converter per enum keeps the reading free of runtime code.
        Converters =
        {
            Names<ActorType>(), Names<LocomotionMode>(), Names<CurrencyType>(), Names<Interaction>(), Names<WorldLocation>(),
            Names<RestaurantId>(), Names<AreaType>(), Names<TableType>(), Names<DecorativeCarsDirection>(), Names<MapComingSoonKind>(),
            Names<MapLocation>(), Names<FacingDirection>(),
            new PointConverter(),
            new RectConverter(),
            new SegmentConverter(),
        },
    };

    /// <summary>
    /// An enum left out of Converters would be read as a number, the serializer's default, and its
    /// names refused.
    /// </summary>
    private static JsonStringEnumConverter<T> Names<T>() where T : struct, Enum => new(allowIntegerValues: false);

    public static JsonTypeInfo<WorldLayout> LayoutFormat { get; } = (JsonTypeInfo<WorldLayout>)Options.GetTypeInfo(typeof(WorldLayout));

    public static JsonTypeInfo<WorldMapLayout> MapFormat { get; } = (JsonTypeInfo<WorldMapLayout>)Options.GetTypeInfo(typeof(WorldMapLayout));

    /// <summary>
    /// The JSON text null is valid and deserialises to a null reference; it becomes a JsonException
    /// so that callers handle it like other bad input.
    /// </summary>
    public static WorldLayout Parse(string json) =>
        JsonSerializer.Deserialize(json, LayoutFormat) ?? throw new JsonException("The layout is null.");

    public static WorldLayout Parse(ReadOnlySpan<byte> utf8Json) =>
        JsonSerializer.Deserialize(utf8Json, LayoutFormat) ?? throw new JsonException("The layout is null.");

    /// <summary>
    /// Reads exactly count numbers and leaves the reader on the closing bracket, where a converter
    /// has to stop. For a count of 2, [1, 2, 3] fails inside the loop at the third number, and [1]
    /// fails at the check after it.
    /// </summary>
    private static float[] ReadNumbers(ref Utf8JsonReader reader, int count, string shape)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"Expected {shape}.");
        var values = new float[count];
        var n = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // The order matters: TryGetSingle throws InvalidOperationException on a token that is
            // not a number, and values[n] lies past the array's end once n equals count. A number
            // too large for a float, such as 1e99, is read as infinity, which the last test
            // refuses.
            if (reader.TokenType != JsonTokenType.Number || n == count || !reader.TryGetSingle(out values[n]) || !float.IsFinite(values[n]))
                throw new JsonException($"Expected {shape}.");
            n++;
        }
        if (n != count) throw new JsonException($"Expected {shape}.");
        return values;
    }

    private static void WriteNumbers(Utf8JsonWriter writer, params float[] values)
    {
        writer.WriteStartArray();
        foreach (var value in values) writer.WriteNumberValue(value);
        writer.WriteEndArray();
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var v = ReadNumbers(ref reader, 2, "a point [x, y]");
            return new Vector2(v[0], v[1]);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) => WriteNumbers(writer, value.X, value.Y);
    }

    private sealed class RectConverter : JsonConverter<WorldRect>
    {
        public override WorldRect Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var v = ReadNumbers(ref reader, 4, "a box [x, y, width, height]");
            // Zero is refused as well as a negative size, so [0, 0, 5, 0] fails.
            if (v[2] <= 0 || v[3] <= 0) throw new JsonException("A box must have a positive width and height.");
            return new WorldRect(v[0], v[1], v[2], v[3]);
        }

        public override void Write(Utf8JsonWriter writer, WorldRect value, JsonSerializerOptions options) =>
            WriteNumbers(writer, value.X, value.Y, value.Width, value.Height);
    }

    private sealed class SegmentConverter : JsonConverter<WorldSegment>
    {
        public override WorldSegment Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var v = ReadNumbers(ref reader, 4, "a segment [x1, y1, x2, y2]");
            return new WorldSegment(new Vector2(v[0], v[1]), new Vector2(v[2], v[3]));
        }

        public override void Write(Utf8JsonWriter writer, WorldSegment value, JsonSerializerOptions options) =>
            WriteNumbers(writer, value.Start.X, value.Start.Y, value.End.X, value.End.Y);
    }
}
