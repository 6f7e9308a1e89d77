namespace Brasserio.Services.Backend.PlayFab.Dtos.Requests;

/// <summary>One rating change of a visited player; both ratings are statistic keys.</summary>
public sealed class UpdatePlayerRatingDto
{
    public string playFabId = "";
    public string? previousRating;
    public string newRating = "";
}
