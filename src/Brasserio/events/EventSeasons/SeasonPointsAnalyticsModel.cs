/*
 * Publishes received season points as an economy transaction under the id of the season current at
 * that moment, and turns amounts below 1 away before a payload is built.
 */
using Brasserio.Features.Transactions;

namespace Brasserio.Features.EventSeasons;

public sealed class SeasonPointsAnalyticsModel(IEconomyTransactionEventBus bus, IEconomyTransactionPayloadFactory payloads, IEventSeasonCollectionModel seasons)
    : ISeasonPointsAnalyticsModel
{
    public bool TrySendReceivedEvent(int seasonPointsReceived, EconomyTransactionSource source)
    {
        if (seasonPointsReceived < 1) return false;
        bus.Publish(payloads.CreateEventSeasonPointsReceivedPayload(seasonPointsReceived, source, seasons.MetaModel.Id));
        return true;
    }
}
