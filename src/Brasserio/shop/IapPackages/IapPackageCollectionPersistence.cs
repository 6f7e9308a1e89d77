using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>The ownership records of one collection (the player's, an event restaurant's or a season's), one per package.</summary>
public sealed class IapPackageCollectionPersistence : RecordPersistence<IapPackageCollectionSavegame, IapPackageCollectionPersistence>,
    IIapPackageCollectionPersistence
{
    private readonly Dictionary<IapId, IIapPackagePersistence> _packages = new(EnumEquality<IapId>.Instance);

    public IapPackageCollectionPersistence(IapPackageCollectionSavegame savegame) : base(savegame)
    {
        // An event's or season's record holds only this list; the savegame may store it as null.
        savegame.IapPackageSavegames ??= [];
        // A doubled record keeps its first entry, which every reader has seen first.
        foreach (var record in savegame.IapPackageSavegames) _packages.TryAdd(record.IapId, new IapPackagePersistence(record));
    }

    public IIapPackagePersistence this[IapId id] => _packages.TryGetValue(id, out var package)
        ? package
        : throw new KeyNotFoundException($"The package collection holds no ownership record of {id}.");

    public bool Contains(IapId id) => _packages.ContainsKey(id);

    public bool TryAdd(IapId id)
    {
        if (_packages.ContainsKey(id)) return false;
        var record = new IapPackageSavegame { IapId = id, IsOwned = false };
        Savegame.IapPackageSavegames.Add(record);
        _packages[id] = new IapPackagePersistence(record);
        return true;
    }
}
