using Brasserio.Features.IapPackages;
using Brasserio.Features.Statistics.Persistence;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>The player's real-money purchases: the history in recorded order and its latest entry.</summary>
public interface IIapStatisticsProvider
{
    IReadOnlyList<IPurchasePersistence> PurchaseHistory { get; }
    ReadOnlyReactiveProperty<int> TotalPurchaseCount { get; }

    /// <summary>0 while nothing was bought.</summary>
    ReadOnlyReactiveProperty<IapId> LastPurchasedProduct { get; }

    /// <summary>The minimum time while nothing was bought.</summary>
    ReadOnlyReactiveProperty<DateTime> LastPurchasedAtUtc { get; }

    ReadOnlyReactiveProperty<decimal> LastPurchasePrice { get; }

    /// <summary>The entries of that package, in history order.</summary>
    IReadOnlyList<IPurchasePersistence> GetHistoryItems(IapId iapId);

    /// <summary>The entries whose package is in the set, in history order.</summary>
    IReadOnlyList<IPurchasePersistence> GetHistoryItems(IReadOnlySet<IapId> iapIds);

    /// <summary>The newest entry of that package; among equal times the one recorded first.</summary>
    bool TryGetLatestHistoryItem(IapId iapId, out IPurchasePersistence? entry);
}
