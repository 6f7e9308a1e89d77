/*
 * Creates the parameter objects for cloud-script functions. A rating batch takes two steps:
 * CreateUpdatePlayerRatingDto for each change, then CreateUpdatePlayerRatingsRequest around the
 * array, which alone carries the client version.
 */
using Brasserio.Contracts.Player;
using Brasserio.Features.PlayerVisits;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>Builds every cloud-script parameter with the client's version, read anew each time.</summary>
public interface ICloudScriptRequestFactory
{
    ActiveEventRestaurantRequest CreateActiveEventRestaurantRequest();
    ActiveEventSeasonRequest CreateActiveEventSeasonRequest();
    AddFriendBidirectionalRequest CreateAddFriendBidirectionalRequest(string playFabId, string inviteToken);
    GetAvatarUserDataRequest CreateGetAvatarUserDataRequest(string[] playFabIds);
    /// <summary>
    /// Takes ratings as enum values while the DTO holds statistic keys, so an implementation has to
    /// translate them.
    /// </summary>
    UpdatePlayerRatingDto CreateUpdatePlayerRatingDto(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating);
    UpdatePlayerRatingsRequest CreateUpdatePlayerRatingsRequest(UpdatePlayerRatingDto[] collection);
    ActiveEventFestivalRequest CreateActiveEventFestivalRequest();
}
