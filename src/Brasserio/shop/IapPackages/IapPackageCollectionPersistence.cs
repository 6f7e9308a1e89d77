using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackageCollectionPersistence : RecordPersistence<IapPackageCollectionSavegame, IapPackageCollectionPersistence>, IIapPackageCollectionPersistence
{
    private readonly Dictionary<IapId, IIapPackagePersistence> _packages = new();

    public IapPackageCollectionPersistence(IapPackageCollectionSavegame savegame) : base(savegame)
    {
        // A doubled record keeps its first entry, which every reader has seen first.
        foreach (var record in savegame.IapPackageSavegames) _packages.TryAdd(record.IapId, new IapPackagePersistence(record));
    }

    public IIapPackagePersistence this[IapId id] => _packages.TryGetValue(id, out var package)
        ? package
        : throw new KeyNotFoundException($"The package collection holds no ownership record of {id}.");

    public bool Contains(IapId id) => _packages.ContainsKey(id);
}
