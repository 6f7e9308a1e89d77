using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IgpPackages.Persistence;

/// <summary>Wraps one IgpPackageSavegame; the scheduler saves whatever it holds.</summary>
public sealed class IgpPackagePersistence(IgpPackageSavegame savegame) : IIgpPackagePersistence
{
    public IgpPackageSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a IgpPackagePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<IgpPackageSavegame, IgpPackagePersistence>(scope);
}
