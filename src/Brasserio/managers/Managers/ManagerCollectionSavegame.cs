/*
 * Saved list of manager records; ManagerCollectionPersistence mends it in place when loading.
 */
namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerCollectionSavegame
{
    public List<ManagerSavegame> ManagerSavegames = new();
}
