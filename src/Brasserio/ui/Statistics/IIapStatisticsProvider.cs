using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.Statistics;

public interface IIapStatisticsProvider
{
    /// <summary>Changes to the product's id after every successful in-app purchase.</summary>
    ReadOnlyReactiveProperty<IapId> LastPurchasedProduct { get; }
}
