using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>Wraps one ObjectiveSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ObjectivePersistence(ObjectiveSavegame savegame) : IObjectivePersistence
{
    public ObjectiveSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ObjectivePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ObjectiveSavegame, ObjectivePersistence>(scope);
}
