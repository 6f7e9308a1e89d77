using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class AdStatisticsPersistence(AdStatisticsSavegame savegame) : RecordPersistence<AdStatisticsSavegame, AdStatisticsPersistence>(savegame), IAdStatisticsPersistence;
