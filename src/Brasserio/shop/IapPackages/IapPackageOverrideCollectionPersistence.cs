/*
 * Indexes the stored swaps by their From id once, in the constructor, and answers lookups from
 * that index; a null list counts as empty, and of two swaps with the same From the first one wins.
 */
using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>The stored package swaps, by the package sold through another.</summary>
public sealed class IapPackageOverrideCollectionPersistence : RecordPersistence<IapPackageCollectionSavegame, IapPackageOverrideCollectionPersistence>,
    IIapPackageOverrideCollectionPersistence
{
    private readonly Dictionary<IapId, IapPackageOverridePersistence> _swaps = [];

    public IapPackageOverrideCollectionPersistence(IapPackageCollectionSavegame savegame) : base(savegame)
    {
        foreach (var swap in savegame.IapPackageOverrideSavegames ?? []) _swaps.TryAdd(swap.From, new IapPackageOverridePersistence(swap));
    }

    /// <summary>
    /// An id without a stored swap gives false and a null swap.
    /// </summary>
    public bool TryGet(IapId from, [NotNullWhen(true)] out IIapPackageOverridePersistence? swap)
    {
        swap = _swaps.GetValueOrDefault(from);
        return swap is not null;
    }
}
