using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>Wraps one IapPackageOverrideSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IapPackageOverridePersistence(IapPackageOverrideSavegame savegame) : IIapPackageOverridePersistence
{
    public IapPackageOverrideSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a IapPackageOverridePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<IapPackageOverrideSavegame, IapPackageOverridePersistence>(scope);
}
