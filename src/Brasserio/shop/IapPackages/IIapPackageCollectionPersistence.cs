using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public interface IIapPackageCollectionPersistence : IRecordPersistence<IapPackageCollectionSavegame>
{
    /// <summary>The package's ownership record; an id the collection has no record of throws.</summary>
    IIapPackagePersistence this[IapId id] { get; }

    bool Contains(IapId id);

    /// <summary>Adds a record, not owned, for a package the savegame has none of; false, changing nothing, when it has one.</summary>
    bool TryAdd(IapId id);
}
