/*
 * Gathers figures through subscriptions that Initialize sets up, each adding to the newest
 * ProductivityItem in a shared list. The game clock's return to hour 0 appends the next item, so
 * later events fall to the new day without any handler knowing about days. Rates and the open
 * day's lifetime cash are filled in only when ToCsvString runs, which also happens when the
 * Disposer is disposed and the table is written to its file. Initialize has to run before
 * ToCsvString, since both rely on at least one day being open.
 */
using System.Globalization;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Parking;
using Brasserio.Features.Statistics;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.Profilers;

/// <summary>
/// A tuning aid of debug builds: cuts the shown restaurant's play into game days and counts per day its cash, its
/// occupied tables and parking slots, its guests and the earn-cash interactions per room.
/// </summary>
public sealed class ProductivityProfiler(
    IProductivityProfileEventBus productivityEvents,
    IGameTimeProvider gameTime,
    ICashProvider cash,
    IActorEventBus actorEvents,
    ITableDisplayProvider tables,
    IParkingInteractionResolver parking,
    IRestaurantStatisticsCollectionProvider statistics,
    ProfileCsvFile csvFile) : AbstractDisposableFeature, IProductivityProfiler, IInitializable
{
    public const string FileName = "productivity_profile.csv";
    /// <summary>
    /// 24 hours of 60 game minutes.
    /// </summary>
    private const int MinutesPerDay = 1440;

    private readonly List<ProductivityItem> _days = new();

    /// <summary>
    /// Indexing from the end throws on an empty list, so a day must be open before this is read.
    /// </summary>
    private ProductivityItem Current => _days[^1];

    public void Initialize()
    {
        // The first day is opened ahead of the subscriptions because a source may deliver a value
        // while it is being subscribed, and the handlers write to Current.
        OpenDay();
        // Hour 23 followed by 0 opens a day. Pairwise needs two values, so the first hour received
        // opens none, and a repeated 0 fails the less-than test.
        gameTime.Hours.Pairwise().Where(p => p.Current < p.Previous && p.Current == 0).Subscribe(_ => OpenDay()).AddTo(Disposer);
        // Subscribed after the new-day rule, so hour 0 is counted in the day it opens.
        gameTime.Hours.Subscribe(hour => Current.OccupiedParkingByHour[hour] = OccupiedParkingSlots()).AddTo(Disposer);
        productivityEvents.OnEvent.OfType<IProductivityEvent, EarnCashProductivityEvent>().Subscribe(OnEarnCash).AddTo(Disposer);
        actorEvents.OnEvent.Subscribe(OnActorEvent).AddTo(Disposer);
        // A balance going 100, 130, 90 adds 30 to CashGained here and 40 to CashLost in the next
        // subscription; both are kept as positive amounts.
        cash.Amount.IfIncreased().Subscribe(p => Current.CashGained += p.Current - p.Previous).AddTo(Disposer);
        cash.Amount.IfDecreased().Subscribe(p => Current.CashLost += p.Previous - p.Current).AddTo(Disposer);
        tables.OccupiedTables.Subscribe(count => Current.OccupiedTables.Add(count)).AddTo(Disposer);
        // Ties the export to disposal: the table is built at that moment, so it holds all that was
        // counted until then.
        Disposable.Create(() => csvFile.Write(FileName, ToCsvString())).AddTo(Disposer);
    }

    public void LogStatistics()
    {
    }

    public string ToCsvString()
    {
        // Converts a game day to real seconds, the divisor for the rates. If a day lasts 600 real
        // seconds, 90 guests give 90 / 600 = 0.15 per second.
        var secondsPerDay = gameTime.GameTimeToRealTime(MinutesPerDay).TotalSeconds;
        foreach (var day in _days)
        {
            // Rates are assigned from the tallies, not added up, so calling this method again
            // gives no double counting.
            foreach (var area in ProductivityItem.CountedAreas)
                day.CustomersPerSecondByArea[area] = Math.Round(day.CustomersPassedByArea[area] / secondsPerDay, 3, MidpointRounding.ToEven);
            day.SpawnedPerSecond = day.CustomersSpawned / secondsPerDay;
        }
        // Ended days got their lifetime totals in OpenDay; the one still running gets them here.
        CopyLifetimeCash(Current);
        return string.Join(Environment.NewLine, _days.Select(Row).Prepend(Header()));
    }

    private void OpenDay()
    {
        // Stores the totals on the ending day while it is still Current; on the first call there
        // is no such day.
        if (_days.Count > 0) CopyLifetimeCash(Current);
        // Numbering starts at 1, as the count is read before the item is added.
        _days.Add(new ProductivityItem(_days.Count + 1, gameTime.GameTime.CurrentValue));
    }

    private void CopyLifetimeCash(ProductivityItem day)
    {
        var lifetime = statistics.Current.Provider;
        day.CumulativeCashGained = lifetime.CumulativeCashGainedAmount.CurrentValue;
        day.CumulativeCashLost = lifetime.CumulativeCashSpentAmount.CurrentValue;
    }

    // A slot that takes no new car holds one.
    private int OccupiedParkingSlots() => parking.GetInteractions().Count(slot => slot.HasParkedCar);

    private void OnEarnCash(EarnCashProductivityEvent earned)
    {
        // Office, cleaning, power and parking have no key, so a payment there is ignored instead
        // of throwing.
        if (Current.CustomersPassedByArea.ContainsKey(earned.AreaType)) Current.CustomersPassedByArea[earned.AreaType]++;
    }

    private void OnActorEvent(ActorEvent actorEvent)
    {
        // Actor events not listed here leave the tallies unchanged.
        switch (actorEvent)
        {
            case ActorEvent.CustomerPedestrianSpawned: Current.CustomersSpawnedByLocomotion[LocomotionMode.Pedestrian]++; break;
            case ActorEvent.CustomerVehicleSpawned: Current.CustomersSpawnedByLocomotion[LocomotionMode.Vehicle]++; break;
            case ActorEvent.CustomerPedestrianEndSuccess: Current.CustomersSucceededByLocomotion[LocomotionMode.Pedestrian]++; break;
            case ActorEvent.CustomerVehicleEndSuccess: Current.CustomersSucceededByLocomotion[LocomotionMode.Vehicle]++; break;
        }
    }

    /// <summary>
    /// Column order must match Row: 15 fixed names, then one per locomotion mode, then two groups
    /// with one per counted area.
    /// </summary>
    private static string Header() => string.Join(CsvConstants.CsvDelimiter,
        new[]
        {
            "Day", "StartedAt", "CashGained", "CashLost", "CashProfit", "CumulativeCashGained", "CumulativeCashLost",
            "MaxOccupiedTables", "AvgOccupiedTables", "MaxOccupiedParking", "AvgOccupiedParking", "CustomersSpawned",
            "SpawnedPerSecond", "BestCustomersPerSecond", "CustomersSucceeded",
        }
        .Concat(Enum.GetValues<LocomotionMode>().Select(m => $"SpawnedAs_{m}"))
        .Concat(ProductivityItem.CountedAreas.Select(a => $"Completed_{a}"))
        .Concat(ProductivityItem.CountedAreas.Select(a => $"CustomersPerSecond_{a}")));

    /// <summary>
    /// Walks the same enum values and CountedAreas in the same order as Header; a column added to
    /// one needs its cell at the same place in the other.
    /// </summary>
    private static string Row(ProductivityItem day) => string.Join(CsvConstants.CsvDelimiter,
        new[]
        {
            string.Format("{0}", day.Day),
            string.Format("{0}", day.StartedAt),
            string.Format("{0:0.##}", day.CashGained),
            string.Format("{0:0.##}", day.CashLost),
            string.Format("{0:0.##}", day.CashProfit),
            string.Format("{0:0.##}", day.CumulativeCashGained),
            string.Format("{0:0.##}", day.CumulativeCashLost),
            string.Format("{0}", day.MaxOccupiedTables),
            string.Format("{0:0.###}", day.AvgOccupiedTables),
            string.Format("{0}", day.MaxOccupiedParking),
            string.Format("{0:0.###}", day.AvgOccupiedParking),
            string.Format("{0}", day.CustomersSpawned),
            string.Format("{0:0.###}", day.SpawnedPerSecond),
            string.Format("{0}", day.BestCustomersPerSecond),
            string.Format("{0}", day.CustomersSucceeded),
        }
        .Concat(Enum.GetValues<LocomotionMode>().Select(m => day.CustomersSpawnedByLocomotion[m].ToString()))
        .Concat(ProductivityItem.CountedAreas.Select(a => day.CustomersPassedByArea[a].ToString()))
        .Concat(ProductivityItem.CountedAreas.Select(a => day.CustomersPerSecondByArea[a].ToString(CultureInfo.InvariantCulture))));
}
