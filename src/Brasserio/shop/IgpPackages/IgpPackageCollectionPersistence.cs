/*
 * Wraps the savegame's list of ownership records for lookup by package id. The constructor indexes
 * the stored records, and TryAdd extends list and index together so that the two stay in step.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IgpPackages.Persistence;

public sealed class IgpPackageCollectionPersistence : RecordPersistence<IgpPackageCollectionSavegame, IgpPackageCollectionPersistence>,
    IIgpPackageCollectionPersistence
{
    private readonly Dictionary<IgpId, IgpPackagePersistence> _packages = [];

    public IgpPackageCollectionPersistence(IgpPackageCollectionSavegame savegame) : base(savegame)
    {
        // A doubled record keeps its first entry, which every reader has seen first.
        foreach (var record in savegame.IgpPackageSavegames) _packages.TryAdd(record.IgpId, new IgpPackagePersistence(record));
    }

    public IIgpPackagePersistence this[IgpId id] =>
        _packages.TryGetValue(id, out var package) ? package : throw new KeyNotFoundException($"The savegame holds no ownership record of the package {id}.");

    public bool TryAdd(IgpId id)
    {
        if (_packages.ContainsKey(id)) return false;
        var record = new IgpPackageSavegame { IgpId = id, IsOwned = false };
        // The list and the wrapper share this one record object: being in the list makes it part
        // of the savegame, and ownership set through the wrapper later lands in it.
        Savegame.IgpPackageSavegames.Add(record);
        _packages[id] = new IgpPackagePersistence(record);
        return true;
    }
}
