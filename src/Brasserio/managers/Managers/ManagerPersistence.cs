using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>Wraps one ManagerSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ManagerPersistence(ManagerSavegame savegame) : IManagerPersistence
{
    public ManagerSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ManagerPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ManagerSavegame, ManagerPersistence>(scope);
}
