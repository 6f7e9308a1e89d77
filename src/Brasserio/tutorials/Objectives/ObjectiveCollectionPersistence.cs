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

    /// <summary>Builds the persistence over a record the caller chooses (a room's or a table's milestones).</summary>
    public sealed class Factory(Autofac.ILifetimeScope scope) : PersistenceFactory<ObjectiveCollectionSavegame, ObjectiveCollectionPersistence>(scope);
}
