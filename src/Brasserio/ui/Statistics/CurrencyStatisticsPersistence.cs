using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class CurrencyStatisticsPersistence(CurrencyStatisticsSavegame savegame) : RecordPersistence<CurrencyStatisticsSavegame, CurrencyStatisticsPersistence>(savegame), ICurrencyStatisticsPersistence;
