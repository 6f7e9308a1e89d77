/*
 * Ratings a visit can hold; None marks a visit not yet rated.
 */
namespace Brasserio.Features.PlayerVisits;

public enum PlayerRatingType
{
    None = 0,
    Star = 1,
    Love = 2,
    Cool = 3,
}
