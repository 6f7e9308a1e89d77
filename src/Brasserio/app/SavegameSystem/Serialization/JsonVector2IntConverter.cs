/*
 * Reads a grid position through VectorConverter.ReadComponents, so a missing member is 0 and an
 * unknown one fails, and writes both members itself.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>Writes an integer 2-vector as {"x": int, "y": int}.</summary>
public sealed class JsonVector2IntConverter : JsonConverter<Vector2Int>
{
    public override Vector2Int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var values = VectorConverter.ReadComponents(ref reader, 2);
        // The components come back as floats and the cast drops a fraction: a stored 2.7 becomes
        // 2.
        return new Vector2Int((int)values[0], (int)values[1]);
    }

    public override void Write(Utf8JsonWriter writer, Vector2Int value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteEndObject();
    }
}
