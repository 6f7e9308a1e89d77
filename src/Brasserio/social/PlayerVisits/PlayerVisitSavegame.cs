/*
 * One visit as it is saved, together with the state of its rating upload.
 */
using Brasserio.Features.PlayerVisits;

namespace Brasserio.Features.PlayerVisits.Persistence;

public sealed class PlayerVisitSavegame
{
    public string PlayerId = string.Empty;
    /// <summary>
    /// A record left at this default sorts as the oldest, so it is the first to go when the list
    /// exceeds MaxVisits.
    /// </summary>
    public DateTime CreatedAtUtc = DateTime.MinValue;
    public PlayerRatingType Rating;
    public PlayerVisitUpdateStatusSavegame UpdateStatusSavegame = new();
}
