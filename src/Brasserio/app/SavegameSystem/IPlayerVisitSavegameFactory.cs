/*
 * Builds the savegame record of one player visit from a player id and a rating.
 */
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;

namespace Brasserio.Features.SavegameSystem;

public interface IPlayerVisitSavegameFactory
{
    PlayerVisitSavegame CreatePlayerVisitSavegame(string playerId, PlayerRatingType rating);
}
