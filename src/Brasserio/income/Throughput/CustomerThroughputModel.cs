/*
 * Combines the per-area throughput models into one restaurant-wide rate and publishes it as a
 * reactive value. The constructor builds the area models, subscribes to their change signals and
 * to that of the process times, and runs the first calculation. Each signal then leads to
 * UpdateAll, which recomputes lobby and dining without a bound, caps both at the smaller rate and
 * passes that rate to the remaining areas. The indexer and the table rates only read what the last
 * pass left behind.
 */
using System.Globalization;
using System.Text;
using Brasserio.Engine;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Throughput;

/// <summary>
/// The restaurant's steady-state flow of guests: the smaller of what the lobby lets in and what the dining room
/// serves, the other areas offered that same bound. Recomputed whenever an area's or a process time's input changes.
/// </summary>
public sealed class CustomerThroughputModel : AbstractDisposableFeature, ICustomerThroughputProvider, IDebugCustomerThroughputProvider
{
    public const string CsvFileName = "customer_throughput.csv";

    private readonly IIdleCustomerSpawnRateProvider _spawnRate;
    private readonly ILogger _logger;
    private readonly DataFolder? _dataFolder;
    /// <summary>
    /// Holds the same models as _ordered, keyed for lookup; Add fills both, so they stay in step.
    /// </summary>
    private readonly Dictionary<AreaType, IAreaThroughputProvider> _areas = new(EnumEquality<AreaType>.Instance);
    private readonly List<IAreaThroughputProvider> _ordered = new();
    private readonly DiningThroughputModel _dining;
    private readonly LobbyThroughputModel _lobby;
    private readonly ReactiveProperty<double> _customersPerSecond = new(0);

    public CustomerThroughputModel(IRoomCollectionProvider rooms, IIdleCustomerSpawnRateProvider spawnRate, IProcessTimesProvider processTimes,
        IFactory<AreaType, AreaThroughputModel> areaFactory, IFactory<ParkingThroughputModel> parkingFactory,
        IFactory<LobbyThroughputModel> lobbyFactory, IFactory<DiningThroughputModel> diningFactory,
        IFactory<DeliveryThroughputModel> deliveryFactory, ILogger logger, DataFolder? dataFolder = null)
    {
        _spawnRate = spawnRate;
        _logger = logger;
        _dataFolder = dataFolder;
        _customersPerSecond.AddTo(Disposer);
        Add(parkingFactory.Create());
        Add(_lobby = lobbyFactory.Create());
        Add(_dining = diningFactory.Create());
        // Being supported is enough: the delivery model reports 0 while its room is not in the
        // world yet, so the indexer still finds the area.
        if (rooms.SupportedRooms.Contains(AreaType.Delivery)) Add(deliveryFactory.Create());
        foreach (var (area, _) in rooms.RoomProviders)
        {
            if (area.IsEntertainmentArea()) Add(areaFactory.Create(area));
        }
        // Subscribed after the last Add, since the sources are gathered here once and an area
        // added later would not be heard. Spawn rate changes arrive through the lobby model's
        // signal.
        _ordered.Select(a => a.OnRequestUpdate).Append(processTimes.OnRequestUpdate).Merge()
            .Subscribe(this, static (_, model) => model.UpdateAll()).AddTo(Disposer);
        // The area models skip their inputs' current values, so without this call the rates would
        // stay 0 until something changed.
        UpdateAll();
    }

    public ReadOnlyReactiveProperty<double> CustomersPerSecond => _customersPerSecond;

    public ReadOnlyReactiveProperty<double> this[AreaType areaType] => Area(areaType).CustomersPerSecond;

    /// <summary>The areas in the order they are updated and listed.</summary>
    public IReadOnlyList<IAreaThroughputProvider> Areas => _ordered;

    /// <summary>
    /// Hands out the dining model's own dictionary, so its entries change with later updates.
    /// </summary>
    public IReadOnlyDictionary<TableType, double> GetCustomersPerSecondByTable() => _dining.CustomersPerSecondByTable;

    public string ToCsvString()
    {
        var header = new StringBuilder("Total /s;SpawnRate /s;SpawnRate /d");
        var row = new StringBuilder();
        row.Append(Number(_customersPerSecond.Value)).Append(';').Append(Number(_spawnRate.CustomersPerSecond.CurrentValue))
            .Append(';').Append(Number(_spawnRate.CustomersPerDay.CurrentValue));
        // Header and row grow in the same loop, which keeps each figure under its area's name.
        foreach (var area in _ordered)
        {
            header.Append(';').Append(area.AreaType);
            row.Append(';').Append(Number(area.CustomersPerSecond.CurrentValue));
        }
        return header + Environment.NewLine + row;
    }

    public void LogDebugInfo()
    {
        var text = new StringBuilder()
            .AppendLine("--- CUSTOMER THROUGHPUT DEBUG INFO ---")
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "Total /s:   {0:N3}", _customersPerSecond.Value))
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "SpawnRate /s: {0:N3}", _spawnRate.CustomersPerSecond.CurrentValue))
            .AppendLine(string.Format(CultureInfo.InvariantCulture, "SpawnRate /d: {0:N3}", _spawnRate.CustomersPerDay.CurrentValue))
            .AppendLine()
            .AppendLine("By Area:");
        foreach (var area in _ordered)
            text.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0} /s: {1:N3}", area.AreaType, area.CustomersPerSecond.CurrentValue));
        // Logged before the file is tried, so the figures are passed to the log even when there is
        // no folder or the write fails.
        _logger.Log(LogLevel.Trace, "[Throughput] " + text);
        if (_dataFolder is null) return;
        try
        {
            _dataFolder.EnsureExists();
            OwnerOnly.WriteText(_dataFolder.Combine(CsvFileName), ToCsvString() + Environment.NewLine);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only I/O and access failures end here as a log entry; other exceptions reach the
            // caller.
            _logger.Log(LogLevel.Error, $"[Throughput] Could not write {CsvFileName}: {failure.Message}");
        }
    }

    private void Add(IAreaThroughputProvider area)
    {
        // Throws on a second model for the same area, before _ordered is touched.
        _areas.Add(area.AreaType, area);
        _ordered.Add(area);
    }

    private IAreaThroughputProvider Area(AreaType areaType) => _areas.TryGetValue(areaType, out var area)
        ? area
        : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "No {0} defined for {1}", nameof(IAreaThroughputProvider), areaType));

    private void UpdateAll()
    {
        // Both start unbounded, because SetMaxCustomersPerSecond can only lower a rate and the
        // previous pass's cap must not linger. The lobby still keeps to the spawn rate.
        _lobby.Update(double.MaxValue);
        _dining.Update(double.MaxValue);
        // With 0.08 from the lobby and 0.05 from dining the bound is 0.05: the lobby drops to it
        // and dining stays.
        var bound = Math.Min(_lobby.CustomersPerSecond.CurrentValue, _dining.CustomersPerSecond.CurrentValue);
        _lobby.SetMaxCustomersPerSecond(bound);
        _dining.SetMaxCustomersPerSecond(bound);
        foreach (var area in _ordered)
        {
            // The entertainment rooms apply the bound; parking and delivery recompute on this call
            // but keep their own limits.
            if (area != _lobby && area != _dining) area.Update(bound);
        }
        // After the cap the dining rate equals the bound, so it serves as the total.
        _customersPerSecond.Value = _dining.CustomersPerSecond.CurrentValue;
    }

    /// <summary>
    /// The invariant culture fixes the decimal point on every machine. N3 also groups thousands
    /// with a comma, as in 1,234.500, which does not clash with the semicolons of the CSV.
    /// </summary>
    private static string Number(double value) => value.ToString("N3", CultureInfo.InvariantCulture);
}
