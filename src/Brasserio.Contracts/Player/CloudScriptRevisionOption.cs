using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

/// <summary>Written by name; a number is no revision option.</summary>
[JsonConverter(typeof(NamedOnly<CloudScriptRevisionOption>))]
public enum CloudScriptRevisionOption
{
    Live = 0,
    Latest = 1,
    Specific = 2,
}
