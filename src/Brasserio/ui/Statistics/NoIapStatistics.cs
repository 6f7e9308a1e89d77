using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>Stands for the purchase statistics until the shop is built: nothing is ever bought.</summary>
public sealed class NoIapStatistics : IIapStatisticsProvider
{
    public ReadOnlyReactiveProperty<IapId> LastPurchasedProduct { get; } = new ReactiveProperty<IapId>();
}
