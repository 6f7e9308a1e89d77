namespace Brasserio.Services.Backend.PlayFab;

/// <summary>Which fields of a profile the backend fills in.</summary>
public sealed class PlayerProfileViewConstraints
{
    public bool ShowDisplayName { get; set; }
    public bool ShowStatistics { get; set; }
    public bool ShowAvatarUrl { get; set; }
    public bool ShowTotalValueToDateInUsd { get; set; }
}
