using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

/// <summary>An enum on the wire by its member's name only: a number, or a name it does not have, is refused.</summary>
public sealed class NamedOnly<T>() : JsonStringEnumConverter<T>(namingPolicy: null, allowIntegerValues: false) where T : struct, Enum;
