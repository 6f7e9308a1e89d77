using Brasserio.Features.PlayerVisits;

namespace Brasserio.Features.PlayerRatings;

public interface IPlayerRatingModifier
{
    void AddPlayerRating(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating);
}
