using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IgpPackages.Persistence;

public interface IIgpPackageCollectionPersistence : IRecordPersistence<IgpPackageCollectionSavegame>
{
    /// <summary>The ownership record of the package; an id without one throws.</summary>
    IIgpPackagePersistence this[IgpId id] { get; }

    /// <summary>Adds a record, not owned, for a package the savegame has none of; false, changing nothing, when it has one.</summary>
    bool TryAdd(IgpId id);
}
