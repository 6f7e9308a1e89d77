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
/// purchase history and save at once, and only then confirm. A kill anywhere in between leaves the store's transaction
/// open; delivered again, a purchase already in the history is only confirmed.
/// </summary>
public sealed class PurchaseGrantProcess : AbstractDisposableFeature
{
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan WriteTimeout = TimeSpan.FromSeconds(5);

    private readonly IIapService _iap;
    private readonly IStoreReceiptVerifier _verifier;
    private readonly IIapPurchaseHistoryModifier _history;
    private readonly ISavegameScheduler _saves;
    private readonly IReadOnlyList<IPendingSavegameWrite> _writes;
    private readonly FrameDispatcher _mainThread;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private bool _ended;

    public PurchaseGrantProcess(IIapService iap, IStoreReceiptVerifier verifier, IIapPurchaseHistoryModifier history, ISavegameScheduler saves,
        IEnumerable<IPendingSavegameWrite> writes, FrameDispatcher mainThread, TimeProvider clock, ILogger logger)
    {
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
                    _logger.Error($"[IAP] The receipt of {pending.Product.Definition.StoreSpecificId} (transaction {pending.TransactionId}) was refused ({reason}); nothing is granted.");
                    _iap.Confirm(pending);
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
        _saves.SaveAll();
        // The confirm waits for the save to reach the disk: a kill before it leaves the grant unsaved and the store open.
        var writes = _writes;
        Task.Run(() =>
        {
            foreach (var write in writes) write.WaitForPendingWrite(WriteTimeout);
        }).ContinueWith(_ => _mainThread.Post(() => _iap.Confirm(pending)), TaskScheduler.Default);
    }
}
