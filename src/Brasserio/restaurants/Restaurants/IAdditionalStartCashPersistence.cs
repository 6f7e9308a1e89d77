using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

public interface IAdditionalStartCashPersistence : IRecordPersistence<AdditionalStartCashSavegame>
{
    /// <summary>What was paid in so far; only exactly 0 allows a payment. Written straight into the record.</summary>
    ReactiveProperty<double> ReceivedAmount { get; }
}
