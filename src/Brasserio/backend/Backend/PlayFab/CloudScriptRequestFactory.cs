using Brasserio.Features.PlayerVisits;
using Brasserio.Services.Backend.PlayFab.Dtos.Requests;
using Brasserio.Services.ClientVersion;

namespace Brasserio.Services.Backend.PlayFab;

public sealed class CloudScriptRequestFactory(IClientVersionService clientVersion) : ICloudScriptRequestFactory
{
    public ActiveEventRestaurantRequest CreateActiveEventRestaurantRequest() => new() { clientVersion = clientVersion.Version };

    public ActiveEventSeasonRequest CreateActiveEventSeasonRequest() => new() { clientVersion = clientVersion.Version };

    public AddFriendBidirectionalRequest CreateAddFriendBidirectionalRequest(string playFabId, string inviteToken) =>
        new() { clientVersion = clientVersion.Version, playFabId = playFabId, inviteToken = inviteToken };

    public GetAvatarUserDataRequest CreateGetAvatarUserDataRequest(string[] playFabIds) =>
        new() { clientVersion = clientVersion.Version, playFabIds = playFabIds };

    public UpdatePlayerRatingDto CreateUpdatePlayerRatingDto(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating) => new()
    {
        playFabId = playFabId,
        previousRating = previousRating == PlayerRatingType.None ? null : previousRating.ToStatisticKey(),
        newRating = newRating.ToStatisticKey(),
    };

    public UpdatePlayerRatingsRequest CreateUpdatePlayerRatingsRequest(UpdatePlayerRatingDto[] collection) =>
        new() { clientVersion = clientVersion.Version, collection = collection };

    public ActiveEventFestivalRequest CreateActiveEventFestivalRequest() => new() { clientVersion = clientVersion.Version };
}
