/*
 * Tests the profiler that turns a game day into one row of a semicolon-separated table. The
 * constructor wires it to fakes for clock, cash, actors, tables and parking, then injects the
 * disposer and initialises it, so day one is already open when a test begins. Tests push values
 * through those fakes and read the rows back as text, looking columns up by header name. Ending
 * the disposer's scope is what writes the table to the temporary folder.
 */
using System.Globalization;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Currencies;
using Brasserio.Features.Interactions;
using Brasserio.Features.Parking;
using Brasserio.Features.Profilers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Statistics;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Statistics;
using Brasserio.Tests.World.Parking;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.Ui.Profilers;

public sealed class ProductivityProfilerTests : IDisposable
{
    /// <summary>
    /// Column uses this text to find positions, so its order must match the profiler's own header
    /// exactly.
    /// </summary>
    private const string Header = "Day;StartedAt;CashGained;CashLost;CashProfit;CumulativeCashGained;CumulativeCashLost;MaxOccupiedTables;"
        + "AvgOccupiedTables;MaxOccupiedParking;AvgOccupiedParking;CustomersSpawned;SpawnedPerSecond;BestCustomersPerSecond;"
        + "CustomersSucceeded;SpawnedAs_Pedestrian;SpawnedAs_Vehicle;Completed_Dining;Completed_Kitchen;Completed_Lobby;"
        + "Completed_Bathroom;Completed_Entertainment1;Completed_Entertainment2;Completed_Entertainment3;Completed_Entertainment4;"
        + "Completed_Delivery;CustomersPerSecond_Dining;CustomersPerSecond_Kitchen;CustomersPerSecond_Lobby;CustomersPerSecond_Bathroom;"
        + "CustomersPerSecond_Entertainment1;CustomersPerSecond_Entertainment2;CustomersPerSecond_Entertainment3;"
        + "CustomersPerSecond_Entertainment4;CustomersPerSecond_Delivery";

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Five minutes before midnight, so setting the hour to 0 is a fall from 23.
    /// </summary>
    private readonly FakeGameTime _clock = new(new TimeSpan(23, 55, 0));
    private readonly FakeCurrency _cash = new(CurrencyType.Cash, 100);
    private readonly ProductivityProfileEventBus _productivity = new();
    private readonly ActorEventBus _actors = new();
    private readonly ReactiveProperty<int> _occupiedTables = new(0);
    private readonly Slots _parking = new();
    private readonly RestaurantStatisticsCollectionModel _statistics;
    private readonly ProductivityProfiler _profiler;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch to the invariant one.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public ProductivityProfilerTests()
    {
        // Expected values such as "50.5" need a decimal point whatever the machine's settings are.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _statistics = new RestaurantStatisticsCollectionModel(new FakeRepository(RestaurantId.Diner, RestaurantId.Diner),
            new RestaurantStatisticsModel.Factory(_disposer));
        _profiler = new ProductivityProfiler(_productivity, _clock, _cash, _actors, new Tables(_occupiedTables), _parking, _statistics,
            new ProfileCsvFile(_folder.Folder, new RecordingLogger()));
        _profiler.Inject(_disposer);
        _profiler.Initialize();
    }

    public void Dispose()
    {
        // The scope must end before the folder goes, because ending it writes the table into that
        // folder.
        _disposer.Dispose();
        _folder.Dispose();
        CultureInfo.CurrentCulture = _culture;
    }

    [Fact]
    public void Right_after_start_the_table_holds_the_header_and_day_one_started_at_the_clock_time()
    {
        var lines = Lines();

        Assert.Equal(Header, lines[0]);
        Assert.Equal(2, lines.Length);
        // The zeros after the time are five cash columns and two table columns. The pair 2;2 is
        // the maximum and average of occupied parking, already sampled when the day opens.
        Assert.StartsWith("1;23:55:00;0;0;0;0;0;0;0;2;2;0;0;0;0;0;0;", lines[1]);
    }

    [Fact]
    public void A_day_opens_when_the_hour_falls_to_zero_and_not_when_the_clock_is_only_set_back()
    {
        // 23 to 0 opens day two. 0 to 7 is a rise, and 7 to 5 is a fall that does not reach zero,
        // so neither adds a row: one header and two days make three lines.
        _clock.Set(0);
        _clock.Set(7);
        _clock.Set(5);

        var lines = Lines();

        Assert.Equal(3, lines.Length);
        Assert.StartsWith("2;00:00:00;", lines[2]);
        Assert.Equal("2", Column(lines[2], "MaxOccupiedParking"));
    }

    [Fact]
    public void A_day_counts_its_cash_guests_tables_and_earn_cash_interactions()
    {
        // The cumulative column comes from the restaurant statistics and not from the balance, so
        // 1000 appears there without affecting the day's gain.
        _statistics.Current.Modifier.AddCashGained(1000);
        // From 100 to 150.5 is a gain of 50.5, and from there to 120 a loss of 30.5, which leaves
        // a profit of 20.
        _cash.Balance.Value = 150.5;
        _cash.Balance.Value = 120;
        _occupiedTables.Value = 3;
        _occupiedTables.Value = 1;
        _actors.Publish(ActorEvent.CustomerPedestrianSpawned);
        _actors.Publish(ActorEvent.CustomerVehicleSpawned);
        _actors.Publish(ActorEvent.CustomerVehicleEndSuccess);
        // This event is neither a spawn nor a success, so the counts stay at two spawned and one
        // succeeded.
        _actors.Publish(ActorEvent.RequestBarrierPass);
        _productivity.Publish(new EarnCashProductivityEvent(new TableEarning()));
        _productivity.Publish(new EarnCashProductivityEvent(new RoomEarning(AreaType.Kitchen)));

        var row = Lines()[1];

        Assert.Equal(("50.5", "30.5", "20", "1000"), (Column(row, "CashGained"), Column(row, "CashLost"), Column(row, "CashProfit"), Column(row, "CumulativeCashGained")));
        // The initial 0 counts as a report too: (0 + 3 + 1) / 3 = 1.333.
        Assert.Equal(("3", "1.333"), (Column(row, "MaxOccupiedTables"), Column(row, "AvgOccupiedTables")));
        Assert.Equal(("2", "1", "1", "1"), (Column(row, "CustomersSpawned"), Column(row, "CustomersSucceeded"), Column(row, "SpawnedAs_Pedestrian"), Column(row, "SpawnedAs_Vehicle")));
        // An earning at a table counts as dining, and one at a room counts under that room's area.
        // One guest over the fake clock's day of 1440 seconds is about 0.0007, which shows as
        // 0.001 with three decimals.
        Assert.Equal(("1", "1", "0.001"), (Column(row, "Completed_Dining"), Column(row, "Completed_Kitchen"), Column(row, "CustomersPerSecond_Dining")));
    }

    [Fact]
    public void A_day_without_any_table_report_shows_zero_for_both_table_columns()
    {
        // Day one received the table count on subscription, but nothing is reported after this
        // change of day. The average over no reports must come out as 0.
        _clock.Set(0);

        var row = Lines()[2];

        Assert.Equal(("0", "0"), (Column(row, "MaxOccupiedTables"), Column(row, "AvgOccupiedTables")));
    }

    [Fact]
    public void The_table_is_written_to_the_data_folder_when_the_game_scope_ends()
    {
        _clock.Set(0);

        // The test class disposes the same disposer again afterwards, so a second call has to be
        // harmless.
        _disposer.Dispose();

        var written = File.ReadAllText(_folder.File(ProductivityProfiler.FileName));
        Assert.StartsWith(Header + Environment.NewLine + "1;23:55:00;", written);
    }

    private string[] Lines() => _profiler.ToCsvString().Split(Environment.NewLine);

    /// <summary>
    /// The name must be spelled as in the header; an unknown one gives index -1 and the lookup
    /// throws.
    /// </summary>
    private static string Column(string row, string name) => row.Split(';')[Header.Split(';').ToList().IndexOf(name)];

    private sealed class Tables(ReadOnlyReactiveProperty<int> occupied) : ITableDisplayProvider
    {
        public ReadOnlyReactiveProperty<int> AvailableTables { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> OccupiedTables => occupied;
    }

    /// <summary>
    /// Implements the earning interface without being a room, which is the case that goes to the
    /// dining column.
    /// </summary>
    private sealed class TableEarning : IEarnCashInteraction
    {
        public double IncomeAmount => 1;
    }

    private sealed class RoomEarning(AreaType area) : FakeRoom(area), IEarnCashInteraction
    {
        public double IncomeAmount => 1;
    }

    // Cars stand in two of three slots.
    private sealed class Slots : IParkingInteractionResolver
    {
        public Interaction Interaction => Interaction.Parking;
        public IReadOnlyList<IParkingInteractionProvider> GetInteractions() => [new StubParkingSlot(parked: true), new StubParkingSlot(), new StubParkingSlot(parked: true)];

        /// <summary>
        /// Reports that no slot was found, whatever the capacity; the occupied slots are read
        /// through GetInteractions.
        /// </summary>
        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = null;
            return false;
        }
    }
}
