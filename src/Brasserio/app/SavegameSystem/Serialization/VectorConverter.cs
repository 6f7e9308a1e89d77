/*
 * Converts the float vectors with one shared routine. The serializer asks CanConvert, then
 * CreateConverter, which gives the nested Converter a component count and the functions that split
 * a vector into an array and join it again. Reading goes through ReadComponents, which
 * JsonVector2IntConverter calls too.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>Writes 2-, 3- and 4-component vectors as objects with "x", "y", "z", "w" as far as they reach.</summary>
public sealed class VectorConverter : JsonConverterFactory
{
    /// <summary>
    /// A name's position here is its component's index in the arrays, so this order must match the
    /// split and join functions.
    /// </summary>
    private static readonly string[] Names = ["x", "y", "z", "w"];

    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert == typeof(Vector2) || typeToConvert == typeof(Vector3) || typeToConvert == typeof(Vector4);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        if (typeToConvert == typeof(Vector2)) return new Converter<Vector2>(2, v => [v.X, v.Y], c => new Vector2(c[0], c[1]));
        if (typeToConvert == typeof(Vector3)) return new Converter<Vector3>(3, v => [v.X, v.Y, v.Z], c => new Vector3(c[0], c[1], c[2]));
        // CanConvert admits three types, so what is left here is Vector4.
        return new Converter<Vector4>(4, v => [v.X, v.Y, v.Z, v.W], c => new Vector4(c[0], c[1], c[2], c[3]));
    }

    /// <summary>Reads an object of named components; missing components stay 0, unknown ones fail.</summary>
    internal static float[] ReadComponents(ref Utf8JsonReader reader, int count)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("A vector must be a JSON object.");
        var values = new float[count];
        // The loop ends on the closing brace and leaves the reader there, where the serializer
        // expects a converter to stop.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString();
            // The search covers the first count names only: with count 2, "z" gives -1 and is
            // refused, while "y" gives 1.
            var index = Array.IndexOf(Names, name, 0, count);
            if (index < 0) throw new JsonException($"A {count}-component vector has no member '{name}'.");
            reader.Read();
            // Members may come in any order, and a repeated one overwrites the earlier value.
            values[index] = reader.GetSingle();
        }
        return values;
    }

    private sealed class Converter<T>(int count, Func<T, float[]> split, Func<float[], T> join) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            join(ReadComponents(ref reader, count));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var components = split(value);
            writer.WriteStartObject();
            for (var i = 0; i < count; i++) writer.WriteNumber(Names[i], components[i]);
            writer.WriteEndObject();
        }
    }
}
