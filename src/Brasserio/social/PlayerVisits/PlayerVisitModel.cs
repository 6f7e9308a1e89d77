using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.PlayerRatings;
using R3;

namespace Brasserio.Features.PlayerVisits;

/// <summary>One visited player: a rating goes to the upload with the rating it replaces, then into the savegame.</summary>
public sealed class PlayerVisitModel(IPlayerVisitPersistence persistence, IPlayerRatingModifier ratings) : IPlayerVisitModifier
{
    public string PlayerId => persistence.PlayerId;
    public ReadOnlyReactiveProperty<PlayerRatingType> Rating => persistence.Rating;

    public void SetRating(PlayerRatingType value)
    {
        ratings.AddPlayerRating(PlayerId, persistence.Rating.Value, value);
        persistence.Rating.Value = value;
    }
}
