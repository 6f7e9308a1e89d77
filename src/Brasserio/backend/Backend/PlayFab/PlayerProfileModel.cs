/*
 * A player's profile as the backend answers it; PlayerDtoFactory reads missing statistics and a
 * null purchase total as 0.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class PlayerProfileModel
{
    public string PlayerId { get; set; } = "";
    public string? DisplayName { get; set; }
    public List<StatisticModel>? Statistics { get; set; }
    public uint? TotalValueToDateInUSD { get; set; }
    public string? AvatarUrl { get; set; }
}
