using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Components.Persistence;

/// <summary>Wraps one UpgradeableComponentSavegame; the scheduler saves whatever it holds.</summary>
public sealed class UpgradeableComponentPersistence(UpgradeableComponentSavegame savegame) : IUpgradeableComponentPersistence
{
    public UpgradeableComponentSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a UpgradeableComponentPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<UpgradeableComponentSavegame, UpgradeableComponentPersistence>(scope);
}
