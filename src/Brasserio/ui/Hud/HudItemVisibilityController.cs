using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Hud;

/// <summary>
/// Hides its view's object while the festival game is played or lost, and while the shop or the festival panel is
/// open; before a run and after a won one the object shows.
/// </summary>
public sealed class HudItemVisibilityController(IEventFestivalRunProvider festival, IPanelManagementService panels)
    : AbstractDisposableFeature, IInjectableViewController<HudItemVisibilityView>
{
    private static readonly Type[] GivesWayTo = [typeof(EventFestivalPanelView), typeof(ShopPanelView)];

    public void SetView(HudItemVisibilityView view) =>
        Observable.Merge(festival.State.AsUnitObservable(), panels.IsAnyPanelOpen.AsUnitObservable(),
                panels.OnPanelOpened.AsUnitObservable(), panels.OnPanelClosed.AsUnitObservable())
            .Subscribe(view, (_, v) => v.IsTargetVisible = IsVisible())
            .AddTo(Disposer);

    private bool IsVisible() =>
        festival.State.CurrentValue is not (EventFestivalRunState.Running or EventFestivalRunState.GameOver) && !panels.IsPanelOpen(GivesWayTo);
}
