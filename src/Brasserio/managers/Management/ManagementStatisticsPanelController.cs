/*
 * Fills the statistics view and keeps it current through subscriptions tied to the disposer.
 * Initialize, called once after the factory's Create, adds the table rows, then the service rows,
 * then binds the daily figures, and last wires the tabs and opens the dining section. Table
 * numbers are derived here from which tables are unlocked, so one unlock can renumber several
 * rows. The wages and the daily profits are optional, and a null provider decides at binding time
 * that its lines are hidden.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.StaffWages;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>
/// Fills the statistics category once: a row per table, a row per service area, and the daily figures, kept
/// current. A figure whose owner the game does not have yet (daily profits, wages) keeps its line hidden.
/// </summary>
public sealed class ManagementStatisticsPanelController : AbstractDisposableFeature
{
    private readonly ManagementStatisticsPanelView _view;
    private readonly IAreaStaffCollectionProvider _staff;
    private readonly ITableCollectionProvider _tables;
    private readonly IRoomCollectionProvider _rooms;
    private readonly IActiveMarketingCampaignProvider _marketing;
    private readonly IStaffWagesProvider? _wages;
    private readonly IDailyProfitsProvider? _profits;
    private readonly IRestaurantTierCollectionProvider _tiers;
    private readonly TableStatisticsItemController.Factory _tableRows;
    /// <summary>
    /// The same table rows as in _rows, kept with their own type and in table order because
    /// NumberTables needs Table and SetNumber.
    /// </summary>
    private readonly List<TableStatisticsItemController> _tableRowItems = [];
    private readonly ServiceStatisticsItemController.Factory _serviceRows;
    /// <summary>
    /// Table rows come first and service rows after them, in the order they were created.
    /// </summary>
    private readonly List<AbstractDisposableFeature> _rows = [];

    private ManagementStatisticsPanelController(ManagementStatisticsPanelView view, IAreaStaffCollectionProvider staff, ITableCollectionProvider tables,
        IRoomCollectionProvider rooms, IActiveMarketingCampaignProvider marketing, IStaffWagesProvider? wages, IDailyProfitsProvider? profits,
        IRestaurantTierCollectionProvider tiers, TableStatisticsItemController.Factory tableRows, ServiceStatisticsItemController.Factory serviceRows, IDisposer disposer)
    {
        Inject(disposer);
        (_view, _staff, _tables, _rooms, _marketing, _wages, _profits, _tiers, _tableRows, _serviceRows) =
            (view, staff, tables, rooms, marketing, wages, profits, tiers, tableRows, serviceRows);
    }

    public IReadOnlyList<AbstractDisposableFeature> Rows => _rows;

    public void Initialize()
    {
        var dining = _view.GetCategoryParent(ManagementStatisticsCategoryType.Dining);
        for (var i = 0; i < _tables.All.Count; i++)
        {
            var row = _tableRows.Create(dining, _tables.All[i], _tables.All[i], i);
            _rows.Add(row);
            _tableRowItems.Add(row);
            // The row has to be in _tableRowItems before this line, since subscribing emits the
            // current state and numbers the rows at once. Later rows are not in the list yet at
            // that moment, but each of them triggers a new pass of its own.
            row.Table.IsUnlocked.Subscribe(this, static (_, controller) => controller.NumberTables()).AddTo(Disposer);
        }
        ServiceRows();
        Figures();
        foreach (var type in Enum.GetValues<ManagementStatisticsCategoryType>())
        {
            // The foreach variable is new in each pass, so each handler keeps the type of its own
            // tab.
            _view.GetCategoryButton(type).OnButtonClicked().Subscribe(_ => _view.SetCategoryActive(type)).AddTo(Disposer);
            _view.SetTabText(type, LocalizationService.ManagementStatisticsName(type));
        }
        // The view's constructor leaves no section chosen, so one has to be opened here.
        _view.SetCategoryActive(ManagementStatisticsCategoryType.Dining);
        _view.ProfitsText = LocalizationService.Profits();
        _view.ExpensesText = LocalizationService.Expenses();
    }

    /// <summary>
    /// Numbers the unlocked tables from 1 without gaps and leaves locked rows untouched. With four
    /// tables and the second locked, the others get 1, 2 and 3; once it is unlocked, a new pass
    /// gives 1, 2, 3 and 4.
    /// </summary>
    private void NumberTables()
    {
        var number = 0;
        foreach (var row in _tableRowItems)
            if (row.Table.IsUnlocked.CurrentValue) row.SetNumber(++number);
    }

    private void ServiceRows()
    {
        var services = _view.GetCategoryParent(ManagementStatisticsCategoryType.Services);
        foreach (var staff in _staff.OrderedModifiers)
        {
            var area = staff.StaffType.ToAreaType();
            // Staff whose area is not a service area get no row here. The staff is passed as a
            // function, so it is looked up only when the room turns out to exist.
            if (area.IsServiceArea()) AddServiceRow(area, () => staff);
        }
        // The waiters look after the bathroom and the parking; the power room has no staff.
        AddServiceRow(AreaType.Bathroom, () => _staff[StaffType.Waiter]);
        AddServiceRow(AreaType.Parking, () => _staff[StaffType.Waiter]);
        AddServiceRow(AreaType.Power, () => null);
        return;

        // A room the game has no model of yet has nothing to show.
        void AddServiceRow(AreaType area, Func<IAreaStaffProvider?> staff)
        {
            if (_rooms.TryGetRoomProvider(area, out var room)) _rows.Add(_serviceRows.Create(services, room, staff()));
        }
    }

    /// <summary>
    /// Binds each line either to its provider or to hidden. Costs arrive as positive amounts and
    /// are negated for display, so wages of 250 are shown as -250.
    /// </summary>
    private void Figures()
    {
        var view = _view;
        Line(view.DiningProfitsStatisticEntry, LocalizationService.DiningProfits(), _profits?.RestaurantProfitsPerDay);
        Line(view.ServicesProfitsStatisticEntry, LocalizationService.ServiceProfits(), _profits?.ServiceProfitsPerDay);
        Line(view.ParkingProfitsStatisticEntry, LocalizationService.ParkingProfits(), _profits?.ParkingProfitsPerDay);
        Line(view.DeliveryProfitsStatisticEntry, LocalizationService.DeliveryProfits(), _profits?.DeliveryProfitsPerDay);
        if (_wages is null) view.SalaryCostStatisticEntry.IsVisible = false;
        else
            _wages.TotalWageCost.Subscribe(view.SalaryCostStatisticEntry, static (wages, line) =>
                line.SetStatistic(LocalizationService.SalaryCosts(), LocalizationService.CashAmountWithIconSigned(-wages, false), false)).AddTo(Disposer);
        // The campaign type is discarded and serves only to refresh the line when the campaign
        // changes; the text depends on the cost alone.
        _marketing.ActiveCampaignType.CombineLatest(_marketing.DailyCost, (_, cost) => cost)
            .Subscribe(view.MarketingCampaignCostStatisticEntry, static (cost, line) =>
                line.SetStatistic(LocalizationService.MarketingCosts(), LocalizationService.CashAmountWithIconSigned(-cost, false), false)).AddTo(Disposer);
        if (_profits is null) view.DailyProfitsStatisticEntry.IsVisible = false;
        else
            _profits.DailyProfits.Subscribe(view, static (profit, v) =>
            {
                // As the wages and the campaign read it: a day that earns nothing is not profitable.
                v.DailyProfitsStatisticEntry.SetStatistic(LocalizationService.DailyProfits(), LocalizationService.CashAmountWithIconSigned(profit, false), profit > 0);
                // Uses the same test as the flag passed to SetStatistic, so the icon and the line
                // agree. A profit of exactly 0 shows the loss icon.
                v.IsDailyProfitPositive = profit > 0;
            }).AddTo(Disposer);

        // Without a supported delivery room that has a provider, the line is hidden for good.
        // Otherwise its visibility follows the unlock state, but only when there are profits:
        // without them Line has already hidden it, and this subscription would bring back a line
        // with no amount.
        if (!_rooms.SupportedRooms.Contains(AreaType.Delivery) || !_rooms.TryGetRoomProvider(AreaType.Delivery, out var delivery))
            view.DeliveryProfitsStatisticEntry.IsVisible = false;
        else if (_profits is not null)
            delivery.IsUnlocked.Subscribe(view.DeliveryProfitsStatisticEntry, static (unlocked, line) => line.IsVisible = unlocked).AddTo(Disposer);

        _tiers.Current.Factor.Subscribe(view, static (factor, v) =>
        {
            // A factor of 1 means no boost and hides the text, while 1.5 shows it. The text itself
            // is written in both cases.
            v.ShowRenovationBoostText = factor > 1;
            v.RenovationBoostText = LocalizationService.RenovationBoostTimes(factor);
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Binds an income line to its daily amount, or hides it when there is no provider. The name is
    /// resolved once by the caller and captured, which is why the handler cannot be static.
    /// </summary>
    private void Line(StatisticsEntryView line, string name, ReadOnlyReactiveProperty<double>? perDay)
    {
        if (perDay is null)
        {
            line.IsVisible = false;
            return;
        }
        perDay.Subscribe(line, (amount, l) => l.SetStatistic(name, LocalizationService.CashAmountWithIconSigned(amount, false), true)).AddTo(Disposer);
    }

    /// <summary>
    /// Wages and profits default to null, so the controller can be created without them; that null
    /// is what later hides their lines.
    /// </summary>
    public sealed class Factory(IAreaStaffCollectionProvider staff, ITableCollectionProvider tables, IRoomCollectionProvider rooms,
        IActiveMarketingCampaignProvider marketing, IRestaurantTierCollectionProvider tiers, TableStatisticsItemController.Factory tableRows,
        ServiceStatisticsItemController.Factory serviceRows, IDisposer disposer, IStaffWagesProvider? wages = null, IDailyProfitsProvider? profits = null)
    {
        public ManagementStatisticsPanelController Create(ManagementStatisticsPanelView view) =>
            new(view, staff, tables, rooms, marketing, wages, profits, tiers, tableRows, serviceRows, disposer);
    }
}
