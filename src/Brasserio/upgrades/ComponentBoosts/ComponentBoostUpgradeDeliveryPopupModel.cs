/*
 * Gathers completed deliveries in a queue and asks for the claim pop-up on new arrivals and one
 * frame after a panel closes. Initialize connects both triggers. Current shows the head of the
 * queue, and TryClaimCurrent removes and claims it. No panel is opened here: listeners of the two
 * signals do that.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>
/// Queues every delivery that has arrived, once, and brings up the pop-up that claims them one at a time. The queue is
/// not stored: at the start the deliveries that are still waiting report themselves again.
/// </summary>
public sealed class ComponentBoostUpgradeDeliveryPopupModel : AbstractDisposableFeature, IComponentBoostUpgradeDeliveryPopupModifier, IInitializable
{
    private readonly IComponentBoostUpgradeCollectionProvider _upgrades;
    private readonly Subject<Unit> _openAsked = new();
    private readonly Subject<Unit> _queueAsked = new();
    private readonly IPanelManagementService _panelManagement;
    private readonly FrameDispatcher _dispatcher;
    private readonly Queue<IComponentBoostUpgradeModifier> _claimableUpgrades = new();
    private bool _isEnabled = true;

    public ComponentBoostUpgradeDeliveryPopupModel(IComponentBoostUpgradeCollectionProvider upgrades, IPanelManagementService panelManagement, FrameDispatcher dispatcher)
    {
        _upgrades = upgrades;
        _openAsked.AddTo(Disposer);
        _queueAsked.AddTo(Disposer);
        _panelManagement = panelManagement;
        _dispatcher = dispatcher;
    }

    /// <summary>
    /// Peeking leaves the delivery queued, so repeated reads give the same one until
    /// TryClaimCurrent removes it.
    /// </summary>
    public IComponentBoostUpgradeModifier? Current => _claimableUpgrades.TryPeek(out var head) ? head : null;
    public bool HasClaimableQueued => _claimableUpgrades.Count > 0;
    public Observable<Unit> OnOpenAsked => _openAsked;
    public Observable<Unit> OnQueueAsked => _queueAsked;

    public void Initialize()
    {
        // The last change of a frame counts, so deliveries arriving together are queued in record order.
        Observable.Merge(_upgrades.All.Select(u => u.IsCompleted.AsUnitObservable()))
            .OncePerFrame(_dispatcher.EndOfFrame)
            .Subscribe(_ => QueueArrived())
            .AddTo(Disposer);
        // Lets the rest of the queue come up: with three queued and nothing new arriving, a
        // closing panel is what asks for the next one.
        _panelManagement.OnPanelClosed.DelayFrame(1, _dispatcher).Subscribe(_ => TryShowPopUp()).AddTo(Disposer);
    }

    public bool CanShowPopUp() => _isEnabled && HasClaimableQueued;

    /// <summary>
    /// Only the asking is held back. Arrivals are still queued while this is false, and setting it
    /// to true does not ask by itself; the next trigger or a call to TryShowPopUp does.
    /// </summary>
    public void SetIsEnabled(bool value) => _isEnabled = value;

    public void TryClaimCurrent()
    {
        // Removed before the claim, so whatever the claim sets off already sees the next delivery
        // as Current.
        if (!_claimableUpgrades.TryDequeue(out var upgrade)) return;
        upgrade.TryClaim();
    }

    public void TryShowPopUp()
    {
        if (!CanShowPopUp()) return;
        // Exactly one signal goes out: OnOpenAsked while a boost catalogue panel is open,
        // OnQueueAsked otherwise.
        if (_panelManagement.IsPanelOpen(typeof(IBoostCataloguePanel))) _openAsked.OnNext(Unit.Default);
        else _queueAsked.OnNext(Unit.Default);
    }

    private void QueueArrived()
    {
        var added = false;
        // A change in one delivery rescans them all, so Contains keeps waiting ones from being
        // queued twice: with A queued and B just completed, only B is added.
        foreach (var upgrade in _upgrades.All.Where(u => u.IsCompleted.CurrentValue && !_claimableUpgrades.Contains(u)))
        {
            _claimableUpgrades.Enqueue(upgrade);
            added = true;
        }
        // A scan that adds nothing, as when a completed flag only turned false, does not ask
        // again.
        if (added) TryShowPopUp();
    }
}
