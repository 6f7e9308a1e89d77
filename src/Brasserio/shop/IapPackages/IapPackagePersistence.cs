using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackagePersistence(IapPackageSavegame savegame) : RecordPersistence<IapPackageSavegame, IapPackagePersistence>(savegame), IIapPackagePersistence;
