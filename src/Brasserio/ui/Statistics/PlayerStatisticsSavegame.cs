/*
 * Groups the purchase, advert and currency statistics records; a new instance starts with empty
 * ones, not nulls.
 */
namespace Brasserio.Features.Statistics.Persistence;

public sealed class PlayerStatisticsSavegame
{
    public IapStatisticsSavegame IapStatisticsSavegame = new();
    public AdStatisticsSavegame AdStatisticsSavegame = new();
    public CurrencyStatisticsCollectionSavegame CurrencyStatisticsCollectionSavegame = new();
}
