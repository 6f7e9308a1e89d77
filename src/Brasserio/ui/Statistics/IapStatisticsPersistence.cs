using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class IapStatisticsPersistence(IapStatisticsSavegame savegame) : RecordPersistence<IapStatisticsSavegame, IapStatisticsPersistence>(savegame), IIapStatisticsPersistence;
