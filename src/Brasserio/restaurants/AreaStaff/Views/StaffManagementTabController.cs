/*
 * Connects a staff tab to whichever staff area is selected. The constructor watches the selection,
 * and each non-null area gets a fresh CompositeDisposable holding its redraw, hire, fire and
 * banner subscriptions. UpdateVisuals copies the area's values into the view, while the buttons go
 * the other way through commands that call TryHire and TryFire. The results come back only through
 * the area's reactive values, so no click handler touches the texts or images itself.
 */
using Brasserio.Features.Buttons;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AreaStaff.Views;

/// <summary>
/// Fills a staff tab from the selected staff area and hires and fires through it. Each selection gets its own
/// bindings, dropped when another area is selected, so a button never acts on an area no longer shown.
/// </summary>
public sealed class StaffManagementTabController : AbstractDisposableFeature
{
    private readonly StaffManagementTabView _view;
    private readonly IStaffIconsConfig _staffIcons;
    private readonly IFeedbackBannerModifier _banner;
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly SerialDisposable _selectionDisposable;

    public StaffManagementTabController(StaffManagementTabView view, IStaffManagementSelectionProvider selection, IStaffIconsConfig staffIcons,
        IFeedbackBannerModifier banner, IRestaurantCollectionProvider restaurants, IDisposer disposer)
    {
        _view = view;
        _staffIcons = staffIcons;
        _banner = banner;
        _restaurants = restaurants;
        Inject(disposer);
        // Holds the subscriptions of one selection at a time; being in Disposer, it also ends the
        // last selection's when the controller goes.
        _selectionDisposable = new SerialDisposable().AddTo(Disposer);
        // Null is filtered out, so clearing the selection leaves the last area's bindings and
        // visuals in place until another area arrives.
        selection.SelectedStaffArea
            .Where(area => area is not null)
            .Subscribe(area => SetupSelectionSubscriptions(area!))
            .AddTo(Disposer);
    }

    private void SetupSelectionSubscriptions(IAreaStaffModifier area)
    {
        var set = new CompositeDisposable();
        // Reactive properties emit their current value on subscribing, so this also does the first
        // fill of the tab. TotalWage, MaxStaff and CapacityPerStaff are read at each redraw, not
        // watched.
        Observable.Merge(area.CanHire.AsUnitObservable(), area.HiredStaff.AsUnitObservable(), area.HiringCost.AsUnitObservable(), area.DailyWage.AsUnitObservable())
            .Subscribe(_ => UpdateVisuals(area))
            .AddTo(set);
        BindCommand(area.CanHire, () => area.TryHire(), _view.HireButton, set);
        _view.HireButton.OnInactiveButtonClicked()
            .Subscribe(_ => _banner.ShowBanner(LocalizationService.NotEnoughCurrency(CurrencyType.Cash)))
            .AddTo(set);
        // A full area loses its hire button altogether, which is why the banner above has only the
        // lack of cash to explain.
        area.HasMaxStaff.Subscribe(_view.ShowHasMaxStaff).AddTo(set);
        BindCommand(area.CanFire, () => area.TryFire(), _view.FireButton, set);
        // Assigning disposes the set of the area shown before; without it the old area would go on
        // redrawing the tab and answering the buttons.
        _selectionDisposable.Disposable = set;
    }

    // A refusal needs no answer: the reactive values already show why.
    private static void BindCommand(ReadOnlyReactiveProperty<bool> canExecute, Func<bool> execute, ReactiveButton button, CompositeDisposable set)
    {
        // Seeded with the current value, so the command starts out matching the area instead of
        // using the default of executable.
        var command = canExecute.ToReactiveCommand<Unit>(initialCanExecute: canExecute.CurrentValue).AddTo(set);
        command.Subscribe(_ => execute()).AddTo(set);
        command.BindTo(button).AddTo(set);
    }

    private void UpdateVisuals(IAreaStaffProvider provider)
    {
        var hired = provider.HiredStaff.CurrentValue;
        var max = provider.MaxStaff;
        // Integer division rounded up: 6 members give 11 / 6 = 1 row, 7 give 12 / 6 = 2, and 0
        // give none.
        var containers = (max + StaffManagementTabView.ImagesPerContainer - 1) / StaffManagementTabView.ImagesPerContainer;
        _view.DailyWageText = LocalizationService.DailySalaryCashAmount(provider.DailyWage.CurrentValue);
        _view.TotalDailyWagesText = LocalizationService.TotalDailySalariesCashAmount(provider.TotalWage.CurrentValue);
        _view.HireCostText = LocalizationService.MinifiedCashAmountWithIcon(provider.HiringCost.CurrentValue);
        _view.StaffSprite = _staffIcons.GetStaffIcon(provider.StaffType);
        _view.StaffTypeText = LocalizationService.StaffName(_restaurants.CurrentRestaurantId.CurrentValue, provider.StaffType);
        _view.AttendsToText = LocalizationService.AttendsToCustomers(hired * provider.CapacityPerStaff);
        _view.HireText = LocalizationService.Hire();
        _view.FireText = LocalizationService.Fire();
        // Cleaners attend to tables, not guests.
        _view.ShowAttendsToText(provider.StaffType != StaffType.Cleaner);
        // The order matters: rows and images must exist before UpdateStaffSprites, which colours
        // only existing ones. With max 8 and 3 hired, two rows hold 12 images, 8 are visible and
        // the first 3 are in colour.
        _view.UpdateVisibleContainerStaffSprites(containers);
        _view.UpdateVisibleStaffSprites(max);
        _view.UpdateStaffSprites(hired);
    }

    public sealed class Factory(IStaffManagementSelectionProvider selection, IStaffIconsConfig staffIcons, IFeedbackBannerModifier banner,
        IRestaurantCollectionProvider restaurants, IDisposer disposer) : IFactory<StaffManagementTabView, StaffManagementTabController>
    {
        public StaffManagementTabController Create(StaffManagementTabView view) => new(view, selection, staffIcons, banner, restaurants, disposer);
    }
}
