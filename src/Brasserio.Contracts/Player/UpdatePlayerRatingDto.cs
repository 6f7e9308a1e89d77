namespace Brasserio.Contracts.Player;

/// <summary>One rating change of a visited player; both ratings are statistic keys.</summary>
public sealed record UpdatePlayerRatingDto
{
    public required string PlayFabId { get; init; }

    public string? PreviousRating { get; init; }

    public required string NewRating { get; init; }
}
