/*
 * Exposes the extra start cash a restaurant has received as a reactive value kept in step with its
 * savegame record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Restaurants.Persistence;

public sealed class AdditionalStartCashPersistence : RecordPersistence<AdditionalStartCashSavegame, AdditionalStartCashPersistence>,
    IAdditionalStartCashPersistence
{
    public AdditionalStartCashPersistence(AdditionalStartCashSavegame savegame) : base(savegame)
    {
        ReceivedAmount = new ReactiveProperty<double>(savegame.ReceivedAmount);
        // Subscribing fires at once with the loaded value, then on each change.
        ReceivedAmount.Subscribe(savegame, static (value, record) => record.ReceivedAmount = value);
    }

    public ReactiveProperty<double> ReceivedAmount { get; }
}
