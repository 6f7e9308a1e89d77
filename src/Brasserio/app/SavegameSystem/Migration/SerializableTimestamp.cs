using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem.Migration;

/// <summary>A UTC time stored as {"Serialized": ticks}; the kind is not stored and reads back as UTC.</summary>
public sealed class SerializableTimestamp
{
    private DateTimeKind _kind;

    public long Serialized;

    public SerializableTimestamp() : this(DateTimeKind.Utc) { }

    public SerializableTimestamp(DateTimeKind kind) => _kind = kind;

    [JsonIgnore]
    public DateTime Time
    {
        get => new(Serialized, _kind);
        set => Serialized = value.Ticks;
    }

    [JsonIgnore]
    public DateTimeKind Kind => _kind;
}
