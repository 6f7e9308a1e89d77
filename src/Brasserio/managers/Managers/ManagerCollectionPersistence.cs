/*
 * Turns the saved manager records into live persistences, kept both in record order and by id. The
 * constructor mends the record list in place first, so the savegame itself changes, and only then
 * wraps each record.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>
/// The player's managers, one persistence per manager record. A document with a manager's record missing or
/// twice is mended here, so every manager game item finds exactly one record.
/// </summary>
public sealed class ManagerCollectionPersistence : IManagerCollectionPersistence
{
    private readonly Dictionary<ManagerId, IManagerPersistence> _byId = new(EnumEquality<ManagerId>.Instance);
    private readonly List<IManagerPersistence> _all = new();

    public ManagerCollectionPersistence(ManagerCollectionSavegame savegame, ILogger logger, IDisposer disposer)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        // Has to run before the loop, because adding a second record with the same id to the
        // dictionary would throw.
        Repair(savegame, logger);
        foreach (var record in savegame.ManagerSavegames)
        {
            var persistence = new ManagerPersistence(record);
            persistence.Inject(disposer);
            _byId.Add(record.ManagerId, persistence);
            _all.Add(persistence);
        }
    }

    public IReadOnlyList<IManagerPersistence> All => _all;

    public IManagerPersistence Item(ManagerId id) =>
        _byId.TryGetValue(id, out var manager) ? manager : throw new KeyNotFoundException($"The savegame holds no record of manager {id}.");

    private static void Repair(ManagerCollectionSavegame savegame, ILogger logger)
    {
        var seen = new HashSet<ManagerId>(EnumEquality<ManagerId>.Instance);
        // Add returns false for an id already seen, so the first record in the list wins. ToList
        // ends the query before the loop below removes from the list it reads.
        var duplicates = savegame.ManagerSavegames.Where(record => !seen.Add(record.ManagerId)).ToList();
        foreach (var duplicate in duplicates)
        {
            savegame.ManagerSavegames.Remove(duplicate);
            logger.Warning("The savegame held manager {0} twice; the second record (level {1}, promotion {2}) was dropped.",
                duplicate.ManagerId, duplicate.Level, duplicate.Promotion);
        }
        // By now seen holds each id in the list, so what remains are the managers without a
        // record. The new record keeps level 0 and promotion 0, which means locked.
        foreach (var id in Enum.GetValues<ManagerId>().Where(id => !seen.Contains(id)))
        {
            savegame.ManagerSavegames.Add(new ManagerSavegame { ManagerId = id });
            logger.Warning("The savegame held no record of manager {0}; it was added at level 0.", id);
        }
    }
}
