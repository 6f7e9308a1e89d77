using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Objectives.Persistence;

public class ObjectiveCollectionPersistence : IObjectiveCollectionPersistence
{
    public ObjectiveCollectionPersistence(ObjectiveCollectionSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        savegame.Objectives ??= new List<ObjectiveSavegame>();
        // A record that reads as null in a damaged savegame would leave a hole in every list made from it.
        savegame.Objectives.RemoveAll(record => record is null);
        Objectives = savegame.Objectives.Select(record => (IObjectivePersistence)new ObjectivePersistence(record)).ToArray();
    }

    public ObjectiveCollectionSavegame Savegame { get; }
    public IReadOnlyList<IObjectivePersistence> Objectives { get; }

    /// <summary>Adds a record, neither completed nor claimed, for each id the savegame lacks (one made before the id was in the tables), and logs it.</summary>
    protected static ObjectiveCollectionSavegame WithEvery(ObjectiveCollectionSavegame savegame, IEnumerable<int> ids, string what, ILogger logger)
    {
        savegame.Objectives ??= new List<ObjectiveSavegame>();
        var stored = savegame.Objectives.Where(o => o is not null).Select(o => o.ObjectiveId).ToHashSet();
        var missing = ids.Where(stored.Add).ToArray();
        foreach (var id in missing) savegame.Objectives.Add(new ObjectiveSavegame { ObjectiveId = id });
        if (missing.Length > 0) logger.Warning("The savegame held no record of the {0}s {1}; they were added as not completed.", what, string.Join(", ", missing));
        return savegame;
    }

    /// <summary>Builds the persistence over a record the caller chooses (a room's or a table's milestones).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ObjectiveCollectionSavegame, ObjectiveCollectionPersistence>(scope);
}
