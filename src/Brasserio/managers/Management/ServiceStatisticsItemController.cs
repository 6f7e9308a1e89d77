/*
 * Builds one service area's row and keeps it up to date through subscriptions. Factory.Create is
 * the way in: it adds the dependencies shared by all rows to the container, components and staff
 * of this one. The constructor makes the view, hangs it under the container, writes the fixed
 * texts and subscribes to the values that change. Whether staff is null decides between opening
 * hours and power figures.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>One service area's statistics row: shown while its room is bought, with its staff's hours or, without staff, the power drawn.</summary>
public sealed class ServiceStatisticsItemController : AbstractDisposableFeature
{
    private ServiceStatisticsItemController(UiNode container, IAreaUpgradeableComponentsCollectionProvider components, IAreaStaffProvider? staff,
        IRoomCollectionProvider rooms, IRestaurantCollectionProvider restaurants, IRoomOpenAreaManagementPanelCollectionModifier openRooms,
        IPowerConsumptionProvider power, BuildItemsConfig config, IDisposer disposer)
    {
        // Stands before the first AddTo(Disposer), to which the subscriptions below are tied.
        Inject(disposer);
        View = new ServiceStatisticsItemView();
        var view = View;
        var area = components.AreaType;
        // The dining area is left out, so its room is not looked up and nothing here changes that
        // row's visibility.
        if (area != AreaType.Dining)
            rooms[area].IsUnlocked.Subscribe(view, static (unlocked, v) => v.IsVisible = unlocked).AddTo(Disposer);
        // The same share feeds both the text and the bar, so the two cannot disagree.
        components.UpgradePercentage.Subscribe(view, static (share, v) => v.SetProgress(LocalizationService.UpgradePercentage(share), share)).AddTo(Disposer);
        view.Root.SetParent(container);
        view.Icon = config.GetAreaIconSprite(area);
        view.AreaNameText = LocalizationService.AreaName(restaurants.CurrentRestaurantId.CurrentValue, area);
        if (staff is not null)
        {
            // The shift is given in minutes, so a From of 540 becomes a TimeSpan of 9 hours. The
            // hours are read once, while the row is built.
            view.OpensAtText = LocalizationService.OpensAtTimeShort(TimeSpan.FromMinutes(staff.ShiftRangeMinutes.From));
            view.ClosesAtText = LocalizationService.ClosesAtTimeShort(TimeSpan.FromMinutes(staff.ShiftRangeMinutes.To));
            view.TimeVisible(true);
        }
        else
        {
            // CombineLatest gives its first text once both values have arrived, and a new one
            // whenever either the power drawn or the maximum changes.
            power.PowerConsumption.CombineLatest(power.MaxPowerConsumption, LocalizationService.PowerOutOfMaxConsumption)
                .Subscribe(view, static (text, v) => v.PowerText = text).AddTo(Disposer);
            view.TimeVisible(false);
        }
        view.GoToText = LocalizationService.Go();
        view.GoToButton.OnButtonClicked().Subscribe(_ => openRooms.OpenAreaManagementPanel(area)).AddTo(Disposer);
    }

    public ServiceStatisticsItemView View { get; }

    /// <summary>
    /// Holds what every row has in common, so that whoever creates rows passes just what differs
    /// between them.
    /// </summary>
    public sealed class Factory(IRoomCollectionProvider rooms, IRestaurantCollectionProvider restaurants, IRoomOpenAreaManagementPanelCollectionModifier openRooms,
        IPowerConsumptionProvider power, BuildItemsConfig config, IDisposer disposer)
    {
        public ServiceStatisticsItemController Create(UiNode container, IAreaUpgradeableComponentsCollectionProvider components, IAreaStaffProvider? staff) =>
            new(container, components, staff, rooms, restaurants, openRooms, power, config, disposer);
    }
}
