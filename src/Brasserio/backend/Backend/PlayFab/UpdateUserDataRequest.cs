/*
 * Carries user data as key-to-text pairs; a null Permission states neither Private nor Public.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class UpdateUserDataRequest
{
    public Dictionary<string, string> Data { get; set; } = [];
    public UserDataPermission? Permission { get; set; }
}
