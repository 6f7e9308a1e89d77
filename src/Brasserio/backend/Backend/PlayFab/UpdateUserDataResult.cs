/*
 * Answers a write of user data with a version number.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class UpdateUserDataResult
{
    public uint DataVersion { get; set; }
}
