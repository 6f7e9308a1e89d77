/*
 * Gives read-only access to the two ids of one stored swap, reading them from the record on each
 * call.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackageOverridePersistence(IapPackageOverrideSavegame savegame)
    : RecordPersistence<IapPackageOverrideSavegame, IapPackageOverridePersistence>(savegame), IIapPackageOverridePersistence
{
    public IapId From => Savegame.From;
    public IapId To => Savegame.To;
}
