/*
 * Turns store deliveries into history entries and keeps the figures derived from them. Initialize
 * feeds completed purchases into Record, which callers can also reach through the modifier
 * interface, so one transaction may arrive more than once. Record filters the delivery, appends it
 * to the persistence, recomputes the published figures and then asks the backend for the lifetime
 * value. Refused deliveries go to a list of their own and touch none of those figures. The
 * persistence owns the stored data; the reactive properties here are only derived from it.
 */
using System.Text;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.IapClient;
using Brasserio.Services.Preferences;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>
/// Records each real-money purchase once, by its store transaction id, keeps the latest purchase's figures and
/// refreshes the lifetime value from the backend after each recorded purchase.
/// </summary>
public sealed class IapStatisticsModel : AbstractDisposableFeature, IIapStatisticsProvider, IIapStatisticsDebugProvider, IIapPurchaseHistoryModifier, IInitializable
{
    private readonly ILogger _logger;
    private readonly IIapStatisticsPersistence _persistence;
    private readonly IIapService _iapService;
    private readonly ITimeService _time;
    private readonly IUntrackedIapProvider _untracked;
    private readonly IPlayerPrefs _prefs;
    private readonly IPlayerProfileBackendService _profiles;
    private readonly IIapProductCatalogue _catalogue;
    private readonly ReactiveProperty<int> _totalPurchaseCount = new();
    private readonly ReactiveProperty<IapId> _lastPurchasedProduct = new(default, EnumEquality<IapId>.Instance);
    private readonly ReactiveProperty<DateTime> _lastPurchasedAtUtc = new(DateTime.MinValue);
    private readonly ReactiveProperty<decimal> _lastPurchasePrice = new();
    /// <summary>
    /// Holds the one running profile request; assigning another disposes the one before.
    /// </summary>
    private readonly SerialDisposable _profileFetch = new();

    public IapStatisticsModel(ILogger logger, IIapStatisticsPersistence persistence, IIapService iapService, ITimeService time,
        IUntrackedIapProvider untracked, IPlayerPrefs prefs, IPlayerProfileBackendService profiles, IIapProductCatalogue catalogue)
    {
        _logger = logger;
        _persistence = persistence;
        _iapService = iapService;
        _time = time;
        _untracked = untracked;
        _prefs = prefs;
        _profiles = profiles;
        _catalogue = catalogue;
        _totalPurchaseCount.AddTo(Disposer);
        _lastPurchasedProduct.AddTo(Disposer);
        _lastPurchasedAtUtc.AddTo(Disposer);
        _lastPurchasePrice.AddTo(Disposer);
        _profileFetch.AddTo(Disposer);
        // Derives the figures from the loaded history, so readers see them before any new
        // purchase. It reads the persistence and writes the preferences, so both fields must be
        // assigned first.
        UpdateAggregations();
    }

    public IReadOnlyList<IPurchasePersistence> PurchaseHistory => _persistence.PurchaseHistory;
    public ReadOnlyReactiveProperty<int> TotalPurchaseCount => _totalPurchaseCount;
    public ReadOnlyReactiveProperty<IapId> LastPurchasedProduct => _lastPurchasedProduct;
    public ReadOnlyReactiveProperty<DateTime> LastPurchasedAtUtc => _lastPurchasedAtUtc;
    public ReadOnlyReactiveProperty<decimal> LastPurchasePrice => _lastPurchasePrice;

    public void Initialize() => _iapService.OnPurchaseCompleted.Subscribe(Record).AddTo(Disposer);

    /// <summary>
    /// Looks in both lists, because an untracked grant has no history entry. Refused transactions
    /// are not looked up here; IsRefused answers for those. Ids must match exactly, including case.
    /// </summary>
    public bool HasTransaction(string transactionId) =>
        PurchaseHistory.Any(p => string.Equals(p.TransactionId, transactionId, StringComparison.Ordinal))
        || _persistence.Savegame.UntrackedGrants.Contains(transactionId, StringComparer.Ordinal);

    /// <summary>
    /// The array is a snapshot: purchases recorded later do not appear in it, and it is empty when
    /// nothing matches.
    /// </summary>
    public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IapId iapId) => PurchaseHistory.Where(p => p.IapId == iapId).ToArray();

    public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IReadOnlySet<IapId> iapIds) =>
        PurchaseHistory.Where(p => iapIds.Contains(p.IapId)).ToArray();

    public bool TryGetLatestHistoryItem(IapId iapId, out IPurchasePersistence? entry)
    {
        // With no matching entry MaxBy yields null for a reference type, so the method returns
        // false with a null entry.
        entry = Latest(PurchaseHistory.Where(p => p.IapId == iapId));
        return entry is not null;
    }

    /// <summary>
    /// The head shows the derived figures and the list follows recorded order, so the last entry
    /// listed need not be the one named as last purchase.
    /// </summary>
    public void LogStatistics()
    {
        var report = new StringBuilder()
            .AppendLine("--- IapStatisticsModel ---")
            .AppendLine(string.Format("Total Count\t{0}", _totalPurchaseCount.Value))
            .AppendLine(string.Format("Last Purchase\t{0}", _lastPurchasedProduct.Value))
            .AppendLine(string.Format("at UTC\t\t{0}", _lastPurchasedAtUtc.Value))
            .AppendLine(string.Format("Price\t\t{0}", _lastPurchasePrice.Value))
            .AppendLine()
            .AppendLine("--- Purchase History");
        foreach (var entry in PurchaseHistory)
        {
            report.AppendLine()
                .AppendLine(string.Format("{0}\t\t{1}", nameof(entry.IapId), entry.IapId))
                .AppendLine(string.Format("{0}\t\t{1}", nameof(entry.LocalPrice), entry.LocalPrice))
                .AppendLine(string.Format("{0}\t{1}", nameof(entry.PurchasedAtUtc), entry.PurchasedAtUtc))
                .AppendLine("TransactionId\t" + entry.TransactionId);
        }
        _logger.Debug(report.ToString());
    }

    /// <summary>
    /// The order of checks matters: duplicates leave first, then untracked packages, then unknown
    /// store ids, and only what remains changes the history and the figures.
    /// </summary>
    public void Record(IProductWrapper product)
    {
        var storeId = product.Definition.StoreSpecificId;
        // A restored or repeated delivery of one transaction counts once.
        if (HasTransaction(product.TransactionId)) return;
        // Counted nowhere, yet kept, so a delivery after a restart is not granted again.
        if (_untracked.IsIapUntracked(storeId))
        {
            // Only packages the catalogue knows are noted. For example, an untracked known package
            // adds its transaction id here while the purchase count stays as it was.
            if (_catalogue.GetIapProductData(storeId) is not null) _persistence.Savegame.UntrackedGrants.Add(product.TransactionId);
            return;
        }
        if (_catalogue.GetIapProductData(storeId) is not { } data)
        {
            _logger.Error("[IapStatistics] No package is sold under the store id {0}; the purchase is not recorded.", storeId);
            return;
        }
        // The entry is dated with the time of recording, so a purchase delivered late carries its
        // arrival time. Price and currency code are copied from the product's metadata as they
        // stand now.
        _persistence.AddPurchase((IapId)data.IapId, _time.UtcNow, product.Metadata.LocalizedPrice, product.Metadata.IsoCurrencyCode, product.TransactionId);
        // Must follow AddPurchase, since it recounts the history from the persistence.
        UpdateAggregations();
        RefreshLifetimeValue();
    }

    public bool IsRefused(string transactionId) =>
        _persistence.RefusedPurchases.Any(p => string.Equals(p.TransactionId, transactionId, StringComparison.Ordinal));

    public void RecordRefused(IProductWrapper product, string reason)
    {
        // A repeated refusal is dropped, so the first reason and time stay.
        if (IsRefused(product.TransactionId)) return;
        _persistence.AddRefused(new RefusedPurchaseSavegame
        {
            TransactionId = product.TransactionId,
            StoreId = product.Definition.StoreSpecificId,
            Reason = reason,
            RefusedAtUtc = _time.UtcNow.Ticks,
        });
    }

    /// <summary>
    /// Recomputes everything from the whole history instead of adjusting the old figures. With
    /// entries at 12:00 and then 11:00, recorded after the clock went back, the count is 2 but
    /// product, time and price still come from the 12:00 entry.
    /// </summary>
    private void UpdateAggregations()
    {
        _totalPurchaseCount.Value = PurchaseHistory.Count;
        // Written on each recount, also at construction: an empty history stores false, one or
        // more entries store true.
        _prefs.SetIsSpender(_totalPurchaseCount.Value > 0);
        var latest = Latest(PurchaseHistory);
        // An empty history gives no latest entry, so these three fall back to 0, the minimum time
        // and 0.
        _lastPurchasedProduct.Value = latest?.IapId ?? 0;
        _lastPurchasedAtUtc.Value = latest?.PurchasedAtUtc ?? DateTime.MinValue;
        _lastPurchasePrice.Value = latest?.LocalPrice ?? 0;
    }

    // A new fetch replaces one still pending, so only the answer after the latest purchase is written.
    private void RefreshLifetimeValue() =>
        _profileFetch.Disposable = _profiles.GetProfileIgnoreCache().Take(1)
            .Subscribe(profile => _persistence.TotalValueUsdCents.Value = profile.TotalValueToDateInUsdCents,
                error => _logger.Info($"[IapStatistics] The lifetime value was not refreshed: {error.Message}"),
                result =>
                {
                    // R3 reports errors that leave the stream running to the handler above and a
                    // failed end to this one. Both only log, so the lifetime value already stored
                    // stays.
                    if (result.IsFailure) _logger.Info($"[IapStatistics] The lifetime value was not refreshed: {result.Exception.Message}");
                });

    // MaxBy keeps the first of equal times: the one recorded first is the latest.
    private static IPurchasePersistence? Latest(IEnumerable<IPurchasePersistence> entries) => entries.MaxBy(p => p.PurchasedAtUtc);
}
