using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

/// <summary>Written by name; a number is no permission.</summary>
[JsonConverter(typeof(NamedOnly<UserDataPermission>))]
public enum UserDataPermission
{
    Private = 0,
    Public = 1,
}
