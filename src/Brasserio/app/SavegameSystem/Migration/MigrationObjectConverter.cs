using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem.Migration;

/// <summary>Lets the migration serializer hand out wrappers where a record holds a <see cref="JsonMigrationObject"/>.</summary>
public sealed class MigrationObjectConverter : JsonConverter<JsonMigrationObject>
{
    public override JsonMigrationObject Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(JsonNode.Parse(ref reader));

    public override void Write(Utf8JsonWriter writer, JsonMigrationObject value, JsonSerializerOptions options) =>
        throw new NotSupportedException("A migration wrapper is inserted as its node, never serialised.");
}
