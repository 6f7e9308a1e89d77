/*
 * Watches the tables, the video and the business hours, and derives from them whether the instant
 * clean is on offer. ShowAd plays the video, and its success callback moves the tables through
 * their own cleaning steps. Those state changes feed back into the same subscription, which
 * withdraws the offer once no table is dirty.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.InstantClean;

/// <summary>
/// Offered while dirty tables wait and guests can come in: a video cleans every dirty table, and finishes every
/// table a cleaner is still working on, at once.
/// </summary>
public sealed class InstantCleanModel : AbstractDisposableFeature, IInstantCleanModifier
{
    private readonly IRewardedVideoModifier _video;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly IReadOnlyList<ITableInteractionProvider> _tables;

    public InstantCleanModel(IRewardedVideoCollectionProvider videos, IRestaurantBusinessHoursProvider businessHours, IInteractionSystem interactions)
    {
        _video = videos[AdLocation.InstantClean];
        _isActive.AddTo(Disposer);
        // The list is fetched once, so the model works with the tables known at construction.
        _tables = ((ITableInteractionResolver)interactions.GetResolver(Interaction.Table)).GetAllInteractions();

        var anyStateChange = _tables.Select(t => t.State.AsUnitObservable()).Merge();
        // The events only trigger a fresh look at the current values. Tables being cleaned don't
        // count: two in cleaning and none dirty make no offer, but one more that is dirty does,
        // and the video then finishes all three.
        Observable.Merge(anyStateChange, _video.IsAvailable.AsUnitObservable(), businessHours.CanReceiveGuests.AsUnitObservable())
            .Subscribe(_ => _isActive.Value = businessHours.CanReceiveGuests.CurrentValue && _tables.Any(IsDirty))
            .AddTo(Disposer);
        IsAvailable = _isActive.CombineLatest(_video.IsAvailable, (active, video) => active && video).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public InstantBonusType InstantBonusType => InstantBonusType.InstantClean;
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    public void ShowAd() => _video.Show(OnVideoSuccess);

    /// <summary>The offer stays while dirty tables remain.</summary>
    public void Dismiss() { }

    /// <summary>
    /// States are read when the video ends, so a table that became dirty during it is included.
    /// ToList fixes the selection before the loop changes the states it was made from.
    /// </summary>
    private void OnVideoSuccess()
    {
        foreach (var table in _tables.Where(IsDirty).ToList())
        {
            // Takes the table through the usual start, finish and leave steps with null in place
            // of a cleaner.
            table.StartCleaning(null);
            table.FinishCleaning();
            table.TryLeave(null);
        }
        // These tables have been started already, so they only need finishing.
        foreach (var table in _tables.Where(t => t.State.CurrentValue == TableInteractionState.Cleaning).ToList())
            table.FinishCleaning();
    }

    private static bool IsDirty(ITableInteractionProvider table) => table.State.CurrentValue == TableInteractionState.Dirty;
}
