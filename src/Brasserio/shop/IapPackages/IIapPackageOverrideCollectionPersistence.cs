using System.Diagnostics.CodeAnalysis;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public interface IIapPackageOverrideCollectionPersistence : IRecordPersistence<IapPackageCollectionSavegame>
{
    /// <summary>The stored swap of the package sold in place of <paramref name="from"/>.</summary>
    bool TryGet(IapId from, [NotNullWhen(true)] out IIapPackageOverridePersistence? swap);
}
