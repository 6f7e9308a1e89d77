using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>Wraps one ObjectiveCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ObjectiveCollectionPersistence(ObjectiveCollectionSavegame savegame) : IObjectiveCollectionPersistence
{
    public ObjectiveCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ObjectiveCollectionPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ObjectiveCollectionSavegame, ObjectiveCollectionPersistence>(scope);
}
