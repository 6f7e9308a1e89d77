/*
 * Sends a batch of rating changes to a cloud script function and passes on its answer, which can
 * be null and must be checked by the subscriber.
 */
using Brasserio.Contracts.Player;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class PlayerRatingConnection(ICloudScriptRequestExecutor cloudScript) : IPlayerRatingConnection
{
    public const string UpdatePlayerRatingsFunction = "updatePlayerRatings";

    public Observable<UpdatePlayerRatingsResponse?> UpdatePlayerRatings(UpdatePlayerRatingsRequest request) =>
        cloudScript.SendRequest<UpdatePlayerRatingsResponse>(UpdatePlayerRatingsFunction, request);
}
