using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ComponentBoosts.Persistence;

/// <summary>Wraps one ComponentBoostUpgradeSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ComponentBoostUpgradePersistence(ComponentBoostUpgradeSavegame savegame) : IComponentBoostUpgradePersistence
{
    public ComponentBoostUpgradeSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a ComponentBoostUpgradePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<ComponentBoostUpgradeSavegame, ComponentBoostUpgradePersistence>(scope);
}
