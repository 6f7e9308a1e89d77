/*
 * Fills the tier counters from the aggregated totals. SetView stores the view, indexes its
 * counters by tier and waits a frame; SetUp then draws once and subscribes to later updates, all
 * of which redraw every tier through UpdateView.
 */
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Stars.Views;

/// <summary>Keeps the world map's star totals: a tier's counter shows only while the player has stars of it.</summary>
public sealed class StarsWorldMapHudController : AbstractDisposableFeature, IInjectableViewController<StarsWorldMapHudView>
{
    private readonly IStarsAggregationProvider _starsAggregationProvider;
    private readonly FrameDispatcher _dispatcher;
    private readonly Dictionary<StarsTier, StarsItemView> _itemViews = new(EnumEquality<StarsTier>.Instance);
    private StarsWorldMapHudView? _view;

    public StarsWorldMapHudController(IStarsAggregationProvider starsAggregationProvider, FrameDispatcher dispatcher)
    {
        _starsAggregationProvider = starsAggregationProvider;
        _dispatcher = dispatcher;
    }

    public void SetView(StarsWorldMapHudView view)
    {
        _view = view;
        // Takes one view only: a second call would add the same tiers again, and Add throws on a
        // key it already has.
        foreach (var item in view.ItemViews) _itemViews.Add(item.Tier, item);
        // A frame later, once the restaurants' stars are all in the totals.
        Observable.TimerFrame(1, _dispatcher).Subscribe(_ => SetUp()).AddTo(Disposer);
    }

    private void SetUp()
    {
        // Drawn once by hand, so the totals show even if no update ever follows.
        UpdateView();
        _starsAggregationProvider.OnAggregationUpdated.Subscribe(_ => UpdateView()).AddTo(Disposer);
    }

    private void UpdateView()
    {
        var anyVisible = false;
        foreach (var (tier, count) in _starsAggregationProvider.ByTier)
        {
            // The totals may only name tiers that have a counter, or this lookup throws.
            var item = _itemViews[tier];
            item.IsVisible = count > 0;
            item.AmountText = LocalizationService.Number(count);
            anyVisible |= count > 0;
        }
        // Set by SetView before the timer starts, so the view is never null here. The flag
        // switches the spacer after the counters.
        _view!.IsAnyVisible = anyVisible;
    }
}
