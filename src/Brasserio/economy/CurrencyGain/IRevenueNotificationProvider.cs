using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.CurrencyGain;

/// <summary>Revenue credited without a floating amount (the parking's hourly income), for the in-game notifications.</summary>
public interface IRevenueNotificationProvider
{
    Observable<(AreaType AreaType, double Amount)> OnReceivedRevenueBySource { get; }
}
