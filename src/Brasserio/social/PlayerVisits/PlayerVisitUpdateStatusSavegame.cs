/*
 * Tells whether a rating change still awaits upload and which rating it replaced.
 */
using Brasserio.Features.PlayerVisits;

namespace Brasserio.Features.PlayerVisits.Persistence;

public sealed class PlayerVisitUpdateStatusSavegame
{
    public PlayerRatingType PreviousRating;
    public bool HasPendingUpdate;
}
