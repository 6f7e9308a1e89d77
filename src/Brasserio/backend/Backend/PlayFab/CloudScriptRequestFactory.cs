/*
 * Builds the parameter objects of cloud-script calls and sends nothing itself. Each request is
 * stamped with the client version read when it is created. Rating changes take two steps: one
 * entry is made per change, without a version, and the entries are then wrapped in a single
 * request that carries it.
 */
using Brasserio.Contracts.Player;
using Brasserio.Features.PlayerVisits;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Services.Backend.PlayFab;

public sealed class CloudScriptRequestFactory(IClientVersionService clientVersion) : ICloudScriptRequestFactory
{
    public ActiveEventRestaurantRequest CreateActiveEventRestaurantRequest() => new() { ClientVersion = clientVersion.Version };

    public ActiveEventSeasonRequest CreateActiveEventSeasonRequest() => new() { ClientVersion = clientVersion.Version };

    public AddFriendBidirectionalRequest CreateAddFriendBidirectionalRequest(string playFabId, string inviteToken) =>
        new() { ClientVersion = clientVersion.Version, PlayFabId = playFabId, InviteToken = inviteToken };

    public GetAvatarUserDataRequest CreateGetAvatarUserDataRequest(string[] playFabIds) =>
        new() { ClientVersion = clientVersion.Version, PlayFabIds = playFabIds };

    /// <summary>
    /// A previous rating of None becomes null instead of a statistic key, which marks that there
    /// was no earlier rating; the new rating is converted whatever its value.
    /// </summary>
    public UpdatePlayerRatingDto CreateUpdatePlayerRatingDto(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating) => new()
    {
        PlayFabId = playFabId,
        PreviousRating = previousRating == PlayerRatingType.None ? null : previousRating.ToStatisticKey(),
        NewRating = newRating.ToStatisticKey(),
    };

    public UpdatePlayerRatingsRequest CreateUpdatePlayerRatingsRequest(UpdatePlayerRatingDto[] collection) =>
        new() { ClientVersion = clientVersion.Version, Collection = collection };

    public ActiveEventFestivalRequest CreateActiveEventFestivalRequest() => new() { ClientVersion = clientVersion.Version };
}
