/*
 * Carries the wanted display name, empty until the caller sets it.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class UpdateUserTitleDisplayNameRequest
{
    public string DisplayName { get; set; } = "";
}
