using Brasserio.Features.Transactions;

namespace Brasserio.Features.EventSeasons;

public interface ISeasonPointsAnalyticsModel
{
    /// <summary>Publishes the points received as an economy transaction; false, publishing nothing, below 1.</summary>
    bool TrySendReceivedEvent(int seasonPointsReceived, EconomyTransactionSource source);
}
