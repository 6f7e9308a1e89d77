/*
 * Stands in for purchase statistics in which only the last product can vary; count, price, date
 * and history stay at their starting values.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Purchase statistics whose latest product the test sets; the history stays empty.</summary>
public sealed class FakePurchases(ReactiveProperty<IapId>? last = null) : IIapStatisticsProvider
{
    /// <summary>
    /// Uses the caller's own property when one is given, so the test can change the product later;
    /// otherwise it holds the default IapId.
    /// </summary>
    private readonly ReactiveProperty<IapId> _last = last ?? new ReactiveProperty<IapId>();

    public IReadOnlyList<IPurchasePersistence> PurchaseHistory => [];
    public ReadOnlyReactiveProperty<int> TotalPurchaseCount { get; } = new ReactiveProperty<int>();
    public ReadOnlyReactiveProperty<IapId> LastPurchasedProduct => _last;
    public ReadOnlyReactiveProperty<DateTime> LastPurchasedAtUtc { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);
    public ReadOnlyReactiveProperty<decimal> LastPurchasePrice { get; } = new ReactiveProperty<decimal>();
    public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IapId iapId) => [];
    public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IReadOnlySet<IapId> iapIds) => [];

    /// <summary>
    /// Reports no entry for any product, even the one LastPurchasedProduct names.
    /// </summary>
    public bool TryGetLatestHistoryItem(IapId iapId, out IPurchasePersistence? entry)
    {
        entry = null;
        return false;
    }
}
