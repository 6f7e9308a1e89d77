using Brasserio.Contracts.Player;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public interface IPlayerRatingConnection
{
    /// <summary>The function's answer; null when it gave none.</summary>
    Observable<UpdatePlayerRatingsResponse?> UpdatePlayerRatings(UpdatePlayerRatingsRequest request);
}
