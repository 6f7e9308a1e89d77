/*
 * Checks the statistics panel with the real services of a booted game. The constructor boots into
 * the game, selects the statistics category and opens the management panel, so each test starts
 * with the panel on screen. Tests then resolve services from the game scope, change the game
 * through them and compare the rows and lines of the panel with the state those services report.
 * Expected values are mostly read from the game rather than written down, so they follow its data.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Management;

public sealed class StatisticsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public StatisticsInTheGameTests()
    {
        _boot.RunUntilInGame();
        // The category is chosen before the panel opens, so the panel comes up with the statistics
        // already selected.
        Game.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(ManagementCategoryType.Statistics);
        Game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        // Lets the game loop process the opening before a test reads the view.
        _boot.Pump.Step(10);
    }

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private ManagementStatisticsPanelView View => Game.Resolve<ManagementPanelView>().ManagementStatisticsPanelView;

    [Fact]
    public void Every_table_has_a_row_shown_once_it_is_bought_and_its_button_opens_that_table()
    {
        // Tables and rows are compared by position, so row i must belong to table i. Both are read
        // once and used again after each purchase, which means the same row views have to update
        // in place.
        var tables = Game.Resolve<ITableCollectionProvider>().All;
        var rows = Rows<TableStatisticsItemController>().Select(r => r.View).ToArray();
        Assert.Equal(tables.Count, rows.Length);
        Assert.Equal(tables.Select(t => t.IsUnlocked.CurrentValue), rows.Select(r => r.IsUnlocked));
        AssertBoughtTablesNumberedWithoutGaps(rows);

        // Each kind bought in turn: wherever the new table stands in the list, the numbers stay 1 to the count bought.
        var unlock = Game.Resolve<ITablesUnlockModifier>();
        foreach (var type in new[] { TableType.Big, TableType.Small, TableType.Outside })
        {
            // A kind without a cost entry has nothing to buy in this restaurant and is skipped.
            if (!unlock.Costs.TryGetValue(type, out var cost)) continue;
            // Adding the full price makes the purchase affordable whatever the starting balance
            // is.
            Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(cost);
            unlock.UnlockTable(type);
            Assert.Equal(tables.Select(t => t.IsUnlocked.CurrentValue), rows.Select(r => r.IsUnlocked));
            AssertBoughtTablesNumberedWithoutGaps(rows);
        }

        // Needs at least one bought table, as First throws otherwise. After the tap the game loop
        // has to run before the area management panel counts as visible.
        Tap(rows.First(r => r.IsUnlocked).GoToButton);
        _boot.Pump.Step(10);
        Assert.True(Game.Resolve<AreaManagementPanelView>().Visible);
    }

    /// <summary>
    /// Numbers follow the bought tables and not the position in the list: bought, not bought,
    /// bought reads Table 1, a hidden row, Table 2. The text of a hidden row is not looked at.
    /// </summary>
    private static void AssertBoughtTablesNumberedWithoutGaps(TableStatisticsItemView[] rows)
    {
        var shown = rows.Where(r => r.IsUnlocked).Select(r => r.TableText).ToList();
        Assert.Equal(Enumerable.Range(1, shown.Count).Select(LocalizationService.Table), shown);
    }

    [Fact]
    public void The_service_rows_show_their_staff_s_hours_and_the_power_room_its_power_line()
    {
        var rows = Rows<ServiceStatisticsItemController>().Select(r => r.View).ToList();
        // The kitchen's opening hours are the chef's shift. The range is in minutes of the day, so
        // it is turned into a TimeSpan before it is formatted.
        var kitchen = Game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Chef].ShiftRangeMinutes;
        var restaurant = RestaurantId.Diner;
        // The row is found by its localized name; Single also fails the test if two rows carry the
        // kitchen's name.
        var kitchenRow = rows.Single(r => r.AreaNameText == LocalizationService.AreaName(restaurant, AreaType.Kitchen));
        Assert.Equal((true, LocalizationService.OpensAtTimeShort(TimeSpan.FromMinutes(kitchen.From)), LocalizationService.ClosesAtTimeShort(TimeSpan.FromMinutes(kitchen.To))),
            (kitchenRow.IsTimeVisible, kitchenRow.OpensAtText, kitchenRow.ClosesAtText));

        // Bathroom, Parking and Power close the list, in that order, where the restaurant has them.
        var last = rows.Select(r => r.AreaNameText).TakeLast(3);
        Assert.Equal(new[] { AreaType.Bathroom, AreaType.Parking, AreaType.Power }.Select(a => LocalizationService.AreaName(restaurant, a)), last);
        // The check above has fixed the order, so the last row is the one of the power room.
        var power = rows[^1];
        var consumption = Game.Resolve<IPowerConsumptionProvider>();
        Assert.Equal((false, true), (power.IsTimeVisible, power.IsPowerVisible));
        Assert.Equal(LocalizationService.PowerOutOfMaxConsumption(consumption.PowerConsumption.CurrentValue, consumption.MaxPowerConsumption.CurrentValue), power.PowerText);
        // The row follows the unlocked state of the room, whichever that is in the booted game, so
        // the test does not depend on the starting progress.
        Assert.Equal(Game.Resolve<IRoomCollectionProvider>()[AreaType.Power].IsUnlocked.CurrentValue, power.IsVisible);
    }

    [Fact]
    public void The_renovation_boost_line_appears_with_a_tier_that_boosts_income()
    {
        Assert.False(View.ShowRenovationBoostText);

        // Writes the tier straight into the restaurant's record, without paying for a renovation.
        // The view is read with no step of the game loop in between, so the change has to travel
        // through the reactive properties at once.
        Game.Resolve<IRestaurantPersistenceRepository>()[RestaurantId.Diner].TierPersistence.Tier.Value = RestaurantTier.Tier1;

        Assert.True(View.ShowRenovationBoostText);
        Assert.Equal(LocalizationService.RenovationBoostTimes(1.5), View.RenovationBoostText);
    }

    /// <summary>
    /// The controller keeps table rows and service rows in one list, and the type parameter picks
    /// one kind in list order. The statistics controller exists only once the panel has been set
    /// up, which the constructor takes care of.
    /// </summary>
    private IEnumerable<T> Rows<T>() => Game.Resolve<ManagementPanelController>().StatisticsController!.Rows.OfType<T>();

    /// <summary>
    /// Calls the click handler directly with an empty event, so neither the button's place on
    /// screen nor anything covering it matters.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
}
