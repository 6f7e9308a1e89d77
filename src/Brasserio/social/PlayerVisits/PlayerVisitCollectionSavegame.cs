/*
 * Holds the visit records in one list, which loading folds in place.
 */
namespace Brasserio.Features.PlayerVisits.Persistence;

public sealed class PlayerVisitCollectionSavegame
{
    public List<PlayerVisitSavegame> PlayerVisitSavegames = new();
}
