using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>A restaurant's two cash totals; every value written lands in the record at once.</summary>
public interface IRestaurantStatisticsPersistence : IRecordPersistence<RestaurantStatisticsSavegame>
{
    ReactiveProperty<double> CumulativeCashGainedAmount { get; }
    ReactiveProperty<double> CumulativeCashSpentAmount { get; }
}
