using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Features.IapProcessing;

/// <summary>
/// The one order a store purchase is granted in: verify the receipt with the store's server, grant, record it in the
/// purchase history, tell analytics and save at once, and only then confirm. A kill anywhere in between leaves the
/// store's transaction open; delivered again, a purchase already in the history is only confirmed. A refused receipt is
/// finished with the store and kept apart from the history: nothing that counts purchases hears of it.
/// </summary>
public sealed class PurchaseGrantProcess : AbstractDisposableFeature
{
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan WriteTimeout = TimeSpan.FromSeconds(5);

    private readonly IIapService _iap;
    private readonly IStoreReceiptVerifier _verifier;
    private readonly IIapPurchaseHistoryModifier _history;
    private readonly IPurchaseSucceededEventBus _succeeded;
    private readonly IIapProductCatalogue _catalogue;
    private readonly IUntrackedIapProvider _untracked;
    private readonly ISavegameScheduler _saves;
    private readonly IReadOnlyList<IPendingSavegameWrite> _writes;
    private readonly FrameDispatcher _mainThread;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private bool _ended;

    public PurchaseGrantProcess(IIapService iap, IStoreReceiptVerifier verifier, IIapPurchaseHistoryModifier history, IPurchaseSucceededEventBus succeeded,
        IIapProductCatalogue catalogue, IUntrackedIapProvider untracked, ISavegameScheduler saves, IEnumerable<IPendingSavegameWrite> writes,
        FrameDispatcher mainThread, TimeProvider clock, ILogger logger)
    {
        _succeeded = succeeded;
        _catalogue = catalogue;
        _untracked = untracked;
        _iap = iap;
        _verifier = verifier;
        _history = history;
        _saves = saves;
        _writes = writes.ToArray();
        _mainThread = mainThread;
        _clock = clock;
        _logger = logger;
        // A purchase left half-way by a restaurant switch is taken again by the next scope's models.
        Disposable.Create(() => _ended = true).AddTo(Disposer);
    }

    /// <summary>Takes the purchase and, once its receipt holds, runs <paramref name="grant"/> once.</summary>
    public void Handle(PendingPurchase pending, Action grant)
    {
        pending.Take();
        if (_history.HasTransaction(pending.TransactionId))
        {
            _logger.Info($"[IAP] Transaction {pending.TransactionId} of {pending.Product.Definition.StoreSpecificId} was granted before; it is only confirmed.");
            _iap.Confirm(pending);
            return;
        }
        if (_history.IsRefused(pending.TransactionId))
        {
            _logger.Info($"[IAP] Transaction {pending.TransactionId} of {pending.Product.Definition.StoreSpecificId} was refused before; it is only finished.");
            _iap.Finish(pending);
            return;
        }
        Verify(pending, grant);
    }

    private void Verify(PendingPurchase pending, Action grant) =>
        _verifier.Verify(pending.Product, (verdict, reason) =>
        {
            if (_ended) return;
            switch (verdict)
            {
                case ReceiptVerdict.Valid:
                    Grant(pending, grant);
                    break;
                case ReceiptVerdict.Refused:
                    // Expected of a forged or replayed receipt, not a fault of the game: a warning, no crash report.
                    _logger.Warning($"[IAP] The receipt of {pending.Product.Definition.StoreSpecificId} (transaction {pending.TransactionId}) was refused ({reason}); nothing is granted.");
                    _history.RecordRefused(pending.Product, reason);
                    _saves.SaveAll();
                    _iap.Finish(pending);
                    break;
                default:
                    _logger.Warning($"[IAP] The receipt of {pending.Product.Definition.StoreSpecificId} could not be checked ({reason}); asking again in {RetryInterval.TotalSeconds:0} s.");
                    Observable.Timer(RetryInterval, _clock).Subscribe(_ =>
                    {
                        if (!_ended) Verify(pending, grant);
                    }).AddTo(Disposer);
                    break;
            }
        });

    private void Grant(PendingPurchase pending, Action grant)
    {
        grant();
        _history.Record(pending.Product);
        Announce(pending);
        _saves.SaveAll();
        // The confirm waits for the save to reach the disk: a kill before it leaves the grant unsaved and the store open.
        var writes = _writes;
        Task.Run(() =>
        {
            foreach (var write in writes) write.WaitForPendingWrite(WriteTimeout);
        }).ContinueWith(_ => _mainThread.Post(() => _iap.Confirm(pending)), TaskScheduler.Default);
    }

    // Analytics counts a purchase once: at its grant, which a delivery after a restart finds in the history and skips.
    private void Announce(PendingPurchase pending)
    {
        var storeId = pending.Product.Definition.StoreSpecificId;
        if (_untracked.IsIapUntracked(storeId) || _catalogue.GetIapProductData(storeId) is not { } data) return;
        _succeeded.Publish(data, pending.Product.Metadata, pending.TransactionId);
    }
}
