using Brasserio.Packages.Disposers;
using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Services.IapClient;

/// <summary>
/// The first-in-first-out queue of approved purchases: it publishes the oldest once the game can take it, and the next
/// only after that one was confirmed or set aside.
/// </summary>
public sealed class PurchaseHandler : AbstractDisposableFeature, IPurchaseHandler, IPendingPurchaseQueueHandler, IDebugPurchaseHandler, IPurchaseQueueProvider
{
    private readonly IIapLogger _logger;
    private readonly IPurchaseQueueProcessorAvailabilityProvider _availability;
    private readonly IStoreControllerProvider _controllers;
    private readonly Observable<Unit> _frames;
    private readonly List<PendingPurchase> _queue = [];
    private readonly ReactiveProperty<PendingPurchase?> _current = new(null);
    private readonly Subject<IProductWrapper> _completed = new();
    private readonly Subject<FailedPurchase> _failed = new();
    private readonly Subject<PendingPurchase> _setAside = new();
    private readonly Subject<Unit> _queueChanged = new();
    // Whether a package model was offered the head: one that subscribed in the head's own frame sees it only in the next.
    private bool _offered;
    private bool _publishOnNextFrame;
    // Set by a flush until the queue is empty: the queue is worked through before the game would take purchases.
    private bool _flushing;
    // The package models listening: between two game scopes nobody is, and a head then waits for the next scope's models.
    private int _takers;

    public PurchaseHandler(IIapLogger logger, IPurchaseQueueProcessorAvailabilityProvider availability, IStoreControllerProvider controllers,
        Observable<Unit> frames)
    {
        _logger = logger;
        _availability = availability;
        _controllers = controllers;
        _frames = frames;
        _current.AddTo(Disposer);
        _completed.AddTo(Disposer);
        _failed.AddTo(Disposer);
        _setAside.AddTo(Disposer);
        _queueChanged.AddTo(Disposer);
        OnPurchasePending = Observable.Create<PendingPurchase>(observer =>
        {
            PendingPurchase? last = null;
            _takers++;
            var frames = _frames.Subscribe(_ =>
            {
                if (_current.Value is not { Consumed: false } pending || ReferenceEquals(pending, last)) return;
                last = pending;
                _offered = true;
                observer.OnNext(pending);
            });
            return Disposable.Create(() =>
            {
                frames.Dispose();
                _takers--;
            });
        });
        // Subscribed before any package model, so a head is published, or set aside, before the models of the frame look.
        _frames.Subscribe(_ => OnFrame()).AddTo(Disposer);
        _availability.IsAvailable.Skip(1).Where(available => available).Take(1).Subscribe(_ => _publishOnNextFrame = true).AddTo(Disposer);
    }

    private bool CanPublish => _flushing || _availability.IsAvailable.CurrentValue;

    public Observable<PendingPurchase> OnPurchasePending { get; }
    public Observable<IProductWrapper> OnPurchaseCompleted => _completed;
    public Observable<FailedPurchase> OnPurchaseFailed => _failed;
    public Observable<PendingPurchase> OnPurchaseSetAside => _setAside;
    public Observable<Unit> OnQueueChanged => _queueChanged;

    public int CountQueued(string storeId) => _queue.Count(p => !p.Consumed && p.Product.Definition.StoreSpecificId == storeId);

    public void InitiatePurchase(IProductWrapper product)
    {
        var adapter = _controllers.GetController().CurrentValue
            ?? throw new InvalidOperationException("[IAP] Store Controller has not yet been set! Please wait until it is initialized!");
        adapter.InitiatePurchase(product);
    }

    public void FailPurchase(IProductWrapper product, PurchaseFailureReason reason) => _failed.OnNext(new FailedPurchase(product, reason));

    public bool IsQueued(string transactionId) => _queue.Any(p => p.TransactionId == transactionId);

    public void TriggerPendingPurchase(IProductWrapper product)
    {
        var id = product.Definition.StoreSpecificId;
        if (IsQueued(product.TransactionId))
        {
            _logger.Info("Not triggering pending purchase again, as it was already in the queue! Was " + id);
            return;
        }
        _queue.Add(new PendingPurchase(product));
        _queueChanged.OnNext(Unit.Default);
        _logger.Info("Enqueued pending purchase: " + id);
        if (_queue.Count == 1) TryPublishNext();
        else _logger.Info("Not triggering pending purchase as there are still pending purchases in the queue to be resolved!");
    }

    public void ConfirmPendingPurchase(PendingPurchase pending) => Finish(pending, completed: true);

    public void FinishRefusedPurchase(PendingPurchase refused) => Finish(refused, completed: false);

    private void Finish(PendingPurchase pending, bool completed)
    {
        var head = _queue.Count > 0 ? _queue[0] : null;
        if (!ReferenceEquals(head, pending))
        {
            _logger.Error($"Latest Pending Purchase ({head?.Product.Definition.StoreSpecificId ?? ""}) does not match provided Pending Purchase to confirm ({pending.Product.Definition.StoreSpecificId})!");
            return;
        }
        if (!pending.Consumed)
        {
            _logger.Error("Latest Pending Purchase (" + pending.Product.Definition.StoreSpecificId + ") was not consumed!");
            return;
        }
        var adapter = _controllers.GetController().CurrentValue ?? throw new InvalidOperationException("[IAP] StoreControllerAdapter was not yet set!");
        if (completed) _completed.OnNext(pending.Product);
        adapter.ConfirmPurchase(pending.Product);
        _queue.RemoveAt(0);
        _queueChanged.OnNext(Unit.Default);
        _logger.Info((completed ? "Confirmed pending purchase for " : "Finished refused purchase for ") + pending.Product.Definition.StoreSpecificId);
        TryPublishNext();
    }

    // A purchase is paid for: flushing hands each to its package at once, which grants it before confirming it, and one
    // no package takes goes back to the store unconfirmed, as in the ordinary queue.
    public void FlushPendingPurchases()
    {
        if (_queue.Count == 0) return;
        _flushing = true;
        if (_current.Value is null) TryPublishNext();
    }

    private void TryPublishNext()
    {
        _offered = false;
        if (_queue.Count == 0)
        {
            _flushing = false;
            _current.Value = null;
            _logger.Info("No pending purchase to trigger");
            return;
        }
        if (!CanPublish)
        {
            _logger.Info("Not publishing pending Purchase: Queue processor not ready yet.");
            return;
        }
        _current.Value = _queue[0];
        _logger.Info("Publishing Pending Purchase: " + _queue[0].Product.Definition.StoreSpecificId);
    }

    private void OnFrame()
    {
        if (_publishOnNextFrame)
        {
            _publishOnNextFrame = false;
            TryPublishNext();
        }
        SetAsideUntaken();
    }

    // A head nobody took would hold every purchase behind it: after the frame it was offered in, it goes back to the store.
    private void SetAsideUntaken()
    {
        if (_current.Value is not { } head || head.Taken || head.Consumed || _takers == 0 || !_offered) return;
        _logger.Error($"No package takes the purchase of {head.Product.Definition.StoreSpecificId} (transaction {head.TransactionId}); it stays unconfirmed for the next start.");
        _queue.Remove(head);
        _queueChanged.OnNext(Unit.Default);
        _setAside.OnNext(head);
        TryPublishNext();
    }
}
