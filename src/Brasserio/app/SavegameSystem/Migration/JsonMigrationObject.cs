using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.SavegameSystem.Migration;

/// <summary>
/// A live view on one node of a savegame's JSON tree: migrations read, add, change and remove members by name,
/// and every change through any view is a change of the document.
/// </summary>
public sealed partial class JsonMigrationObject : IEnumerable<JsonMigrationObject>
{
    private static readonly JsonSerializerOptions Serializer = CreateSerializer();
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public JsonMigrationObject() : this(new JsonObject()) { }

    public JsonMigrationObject(JsonNode? node, string? propertyName = null)
    {
        Node = node;
        PropertyName = propertyName;
    }

    /// <summary>Parses a text whose root must be an object; anything else raises the parser's error.</summary>
    public JsonMigrationObject(string json)
        : this(JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The migration document's root is not a JSON object.")) { }

    /// <summary>The wrapped node; null for a member that holds JSON null.</summary>
    public JsonNode? Node { get; }

    /// <summary>The member name when this view came from enumerating an object's members.</summary>
    public string? PropertyName { get; }

    public JsonMigrationObject this[string name]
    {
        get => Get<JsonMigrationObject>(name);
        set => Set(name, value);
    }

    public override string ToString() => TextOf(Node);

    public IEnumerator<JsonMigrationObject> GetEnumerator() => Node switch
    {
        JsonObject obj => obj.Select(member => new JsonMigrationObject(member.Value, member.Key)).ToList().GetEnumerator(),
        JsonArray array => array.Select(element => new JsonMigrationObject(element)).ToList().GetEnumerator(),
        _ => throw new InvalidOperationException($"{this} is a value and has no children to enumerate."),
    };

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void SetOrAdd<T>(string name, T value)
    {
        if (Exists(name)) Set(name, value);
        else Add(name, value);
    }

    public void Set<T>(string name, T value)
    {
        if (Node is not JsonObject obj || !obj.ContainsKey(name)) throw new PropertyDoesNotExistMigrationException(this, name);
        obj[name] = Insertable(ToNode(value));
    }

    public T Get<T>(string name)
    {
        if (Node is not JsonObject obj || !obj.TryGetPropertyValue(name, out var member))
            throw new PropertyDoesNotExistMigrationException(this, name);
        if (typeof(T) == typeof(JsonMigrationObject)) return (T)(object)new JsonMigrationObject(member);
        if (typeof(T) == typeof(List<JsonMigrationObject>)) return (T)(object)new JsonMigrationObject(member).ToList();
        return member.Deserialize(InfoOf<T>())!;
    }

    public void Add<T>(string name, T value)
    {
        if (Node is not JsonObject obj) throw new ArgumentException("Either property " + name + " exists already or can't be casted");
        if (obj.ContainsKey(name)) return;
        obj[name] = Insertable(ToNode(value));
    }

    public void Add(string name, JsonMigrationObject value) => Add<JsonMigrationObject>(name, value);

    public void PushBack<T>(T value)
    {
        if (Node is not JsonArray array) throw new ValueHasNoIndexerMigrationException(this);
        array.Add(Insertable(ToNode(value)));
    }

    public void Remove(string name)
    {
        if (Node is not JsonObject obj || !obj.Remove(name)) throw new PropertyDoesNotExistMigrationException(this, name);
    }

    /// <summary>A member holding JSON null exists.</summary>
    public bool Exists(string name) => Node is JsonObject obj && obj.ContainsKey(name);

    public bool CanGet(string name) => Exists(name);

    internal static string TextOf(JsonNode? node) => node?.ToJsonString(Indented) ?? "null";

    private static JsonNode? ToNode<T>(T value)
    {
        switch (value)
        {
            case JsonMigrationObject wrapper:
                return wrapper.Node;
            case IEnumerable<JsonMigrationObject> wrappers:
                return new JsonArray(wrappers.Select(w => Insertable(w.Node)).ToArray());
        }
        return JsonSerializer.SerializeToNode(value, InfoOf<T>())
               ?? throw new ArgumentException("Value type " + (value?.GetType() ?? typeof(T)).FullName + "can not be cast to JToken.");
    }

    // A node already placed elsewhere in a tree goes in as a copy; a free node goes in itself and stays live.
    private static JsonNode? Insertable(JsonNode? node) => node?.Parent is null ? node : node.DeepClone();

    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)Serializer.GetTypeInfo(typeof(T));

    private static JsonSerializerOptions CreateSerializer()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = RuntimeReflection.JsonResolver is { } reflection ? JsonTypeInfoResolver.Combine(ValuesJson.Default, reflection) : ValuesJson.Default,
        };
        options.Converters.Add(new MigrationObjectConverter());
        return options;
    }

    // What migrations read from and write into a savegame's tree.
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(object))]
    [JsonSerializable(typeof(string))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(long))]
    [JsonSerializable(typeof(bool))]
    [JsonSerializable(typeof(float))]
    [JsonSerializable(typeof(double))]
    [JsonSerializable(typeof(DateTime))]
    [JsonSerializable(typeof(SerializableTimestamp))]
    [JsonSerializable(typeof(int[]))]
    [JsonSerializable(typeof(List<int>))]
    [JsonSerializable(typeof(List<string>))]
    private sealed partial class ValuesJson : JsonSerializerContext;
}
