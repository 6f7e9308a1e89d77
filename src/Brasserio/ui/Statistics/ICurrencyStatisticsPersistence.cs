using Brasserio.Features.Currencies;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Statistics.Persistence;

/// <summary>One currency's lifetime figures; every value written lands in the record at once.</summary>
public interface ICurrencyStatisticsPersistence : IRecordPersistence<CurrencyStatisticsSavegame>
{
    CurrencyType CurrencyType { get; }
    ReactiveProperty<double> CumulativeAmountGained { get; }
    ReactiveProperty<double> CumulativeAmountSpent { get; }
    ReactiveProperty<double> MaxHeldAmount { get; }
}
