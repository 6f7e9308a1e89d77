/*
 * Answers a change of display name with a name that may be null.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class UpdateUserTitleDisplayNameResult
{
    public string? DisplayName { get; set; }
}
