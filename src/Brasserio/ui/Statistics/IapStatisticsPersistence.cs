/*
 * Keeps the saved purchase data and its in-memory views in step. Loading wraps each stored entry
 * once, and AddPurchase appends to the saved list and the view list together, so both hold the
 * same purchases in the same order. The lifetime value flows back to the savegame through a
 * subscription, while refused purchases are read straight from the saved list.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Statistics.Persistence;

public sealed class IapStatisticsPersistence : AbstractDisposableFeature, IIapStatisticsPersistence
{
    private readonly IFactory<PurchaseSavegame, PurchasePersistence> _factory;
    private readonly List<IPurchasePersistence> _purchaseHistory;

    public IapStatisticsPersistence(IapStatisticsSavegame savegame, IFactory<PurchaseSavegame, PurchasePersistence> factory)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _factory = factory;
        _purchaseHistory = savegame.PurchaseHistory.Select(r => (IPurchasePersistence)factory.Create(r)).ToList();
        TotalValueUsdCents = new ReactiveProperty<uint>(savegame.TotalValueUsdCents).AddTo(Disposer);
        // Subscribing emits the current value at once; because the property was seeded from the
        // record, this first write changes nothing.
        TotalValueUsdCents.Subscribe(v => savegame.TotalValueUsdCents = v).AddTo(Disposer);
    }

    public IapStatisticsSavegame Savegame { get; }
    public ReactiveProperty<uint> TotalValueUsdCents { get; }
    public IReadOnlyList<IPurchasePersistence> PurchaseHistory => _purchaseHistory;

    public IReadOnlyList<RefusedPurchaseSavegame> RefusedPurchases => Savegame.RefusedPurchases;

    public void AddRefused(RefusedPurchaseSavegame refused) => Savegame.RefusedPurchases.Add(refused);

    /// <summary>
    /// Does not check for duplicates; the caller does. Only the ticks are stored and they are read
    /// back as UTC, so the time passed in must be UTC.
    /// </summary>
    public void AddPurchase(IapId iapId, DateTime purchasedAtUtc, decimal localPrice, string isoCurrencyCode, string transactionId)
    {
        var record = new PurchaseSavegame
        {
            IapId = iapId,
            PurchasedAtUtc = purchasedAtUtc.Ticks,
            LocalPrice = localPrice,
            IsoCurrencyCode = isoCurrencyCode,
            TransactionId = transactionId,
        };
        Savegame.PurchaseHistory.Add(record);
        _purchaseHistory.Add(_factory.Create(record));
    }
}
