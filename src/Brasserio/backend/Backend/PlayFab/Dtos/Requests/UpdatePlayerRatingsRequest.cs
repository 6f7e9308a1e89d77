/*
 * Carries a batch of rating changes in a single cloud-script call.
 */
namespace Brasserio.Services.Backend.PlayFab.Dtos.Requests;

public sealed class UpdatePlayerRatingsRequest : CloudScriptRequest
{
    public UpdatePlayerRatingDto[] collection = [];
}
