/*
 * Stores the per-currency statistics records; a new collection starts with none.
 */
namespace Brasserio.Features.Statistics.Persistence;

public sealed class CurrencyStatisticsCollectionSavegame
{
    public List<CurrencyStatisticsSavegame> CurrencyStatisticsSavegames = new();
}
