using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IgpPackages.Persistence;

public sealed class IgpPackagePersistence(IgpPackageSavegame savegame) : RecordPersistence<IgpPackageSavegame, IgpPackagePersistence>(savegame), IIgpPackagePersistence;
