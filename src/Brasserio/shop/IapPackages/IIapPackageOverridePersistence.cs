/*
 * Exposes one stored swap: the package From is sold through To.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public interface IIapPackageOverridePersistence : IRecordPersistence<IapPackageOverrideSavegame>
{
    IapId From { get; }
    IapId To { get; }
}
