using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackageOverridePersistence(IapPackageOverrideSavegame savegame) : RecordPersistence<IapPackageOverrideSavegame, IapPackageOverridePersistence>(savegame), IIapPackageOverridePersistence;
