using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>Wraps one IapPackageCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IapPackageCollectionPersistence(IapPackageCollectionSavegame savegame) : IIapPackageCollectionPersistence
{
    public IapPackageCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a IapPackageCollectionPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<IapPackageCollectionSavegame, IapPackageCollectionPersistence>(scope);
}
