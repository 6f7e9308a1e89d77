/*
 * Watches the completed and claimed flags of all milestones and recomputes the one on offer at
 * each change. Initialize makes the first subscription and each swap renews it, so nothing is
 * offered before one of them has run. Pop-up code asks ShouldShowPopUp first, then Claim pays
 * whatever is on offer at that moment and reports it to the gem analytics.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Names the lowest reached and unclaimed milestone of the current event, following the new event's records after a
/// swap. Milestones are claimed one at a time, lowest first; switched off (tutorial mode) none is offered.
/// </summary>
public sealed class EventMilestoneSelectionModel : AbstractDisposableFeature, IInitializable, IEventMilestoneSelectionModifier, IEventMilestonePopUpModifier
{
    private readonly IEventMilestonesCollectionProvider _milestones;
    private readonly IEventRestaurantCollectionProvider _events;
    private readonly IGemAnalyticsModifier _gemAnalytics;
    private readonly IOpenPanelService _panels;
    private readonly ReactiveProperty<IEventMilestoneModifier?> _claimable;
    private readonly SerialDisposable _flags;
    /// <summary>
    /// Read only by ShouldShowPopUp: while it is false, ClaimableMilestone is still updated and
    /// Claim still pays.
    /// </summary>
    private bool _isEnabled = true;

    public EventMilestoneSelectionModel(IEventMilestonesCollectionProvider milestones, IEventRestaurantCollectionProvider events, IEventRestaurantSwapEventBus swaps,
        IGemAnalyticsModifier gemAnalytics, IOpenPanelService panels)
    {
        _milestones = milestones;
        _events = events;
        _gemAnalytics = gemAnalytics;
        _panels = panels;
        _claimable = new ReactiveProperty<IEventMilestoneModifier?>(null).AddTo(Disposer);
        _flags = new SerialDisposable().AddTo(Disposer);
        swaps.OnEvent.Subscribe(this, static (_, model) => model.SetupSubscription()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IEventMilestoneModifier?> ClaimableMilestone => _claimable;

    public void Initialize() => SetupSubscription();

    public void Claim()
    {
        if (_claimable.Value is not { } milestone) return;
        // Read before claiming, since the payment may change the milestone's reward; the milestone
        // itself is in a local because claiming moves the offer on to the next one.
        var reward = milestone.RewardItem;
        milestone.Claim();
        _gemAnalytics.TrySendClaimEventMilestoneEvent(reward, milestone.ObjectiveId);
    }

    public bool ShouldShowPopUp() =>
        _events.MetaProvider.IsRunning && !_panels.IsQueued(typeof(IEventMilestonePopUp))
        && _claimable.Value is { IsCompleted.CurrentValue: true, IsClaimed.CurrentValue: false } && _isEnabled;

    // Switching back on checks nothing: a milestone reached meanwhile is offered at its next change or the next scope.
    public void SetIsEnabled(bool value) => _isEnabled = value;

    private void SetupSubscription()
    {
        var all = _milestones.GetAll();
        // Merging no flags would never call UpdateClaimable and would leave the last milestone on
        // offer, so the empty case clears it here.
        if (all.Count == 0)
        {
            _flags.Disposable = null;
            _claimable.Value = null;
            return;
        }
        _flags.Disposable = all.Select(static m => m.IsCompleted.AsUnitObservable()).Concat(all.Select(static m => m.IsClaimed.AsUnitObservable())).Merge()
            .Subscribe(this, static (_, model) => model.UpdateClaimable());
    }

    /// <summary>
    /// With milestone 0 claimed and 1 and 2 reached, this gives 1, then 2 once 1 is claimed, then
    /// null.
    /// </summary>
    private void UpdateClaimable() =>
        _claimable.Value = _milestones.GetAll().Where(static m => m.IsCompleted.CurrentValue && !m.IsClaimed.CurrentValue)
            .OrderBy(static m => m.ObjectiveId).FirstOrDefault();
}
