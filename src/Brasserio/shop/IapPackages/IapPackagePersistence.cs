using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>Wraps one IapPackageSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IapPackagePersistence(IapPackageSavegame savegame) : IIapPackagePersistence
{
    public IapPackageSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a IapPackagePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<IapPackageSavegame, IapPackagePersistence>(scope);
}
