/*
 * Holds one day's raw tallies and derives totals, maxima and averages from them on each read.
 * ProductivityProfiler raises the tallies while the day is current, and its ToCsvString fills the
 * per-second figures, which stay 0 until then. Dictionaries keyed by mode or area start with a 0
 * for each key; the table and parking samples start empty.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Profilers;

/// <summary>One game day of the profiled restaurant.</summary>
public sealed class ProductivityItem(int day, TimeSpan startedAt)
{
    /// <summary>The rooms whose guests complete an earn-cash interaction, in enum order.</summary>
    public static readonly IReadOnlyList<AreaType> CountedAreas = Enum.GetValues<AreaType>()
        .Where(a => a is not (AreaType.Office or AreaType.Cleaning or AreaType.Power or AreaType.Parking)).ToArray();

    public int Day { get; } = day;
    public TimeSpan StartedAt { get; } = startedAt;
    public double CashGained { get; set; }
    public double CashLost { get; set; }
    public double CumulativeCashGained { get; set; }
    public double CumulativeCashLost { get; set; }
    public List<int> OccupiedTables { get; } = new();
    public Dictionary<LocomotionMode, int> CustomersSpawnedByLocomotion { get; } = ByLocomotion();
    public double SpawnedPerSecond { get; set; }
    public Dictionary<LocomotionMode, int> CustomersSucceededByLocomotion { get; } = ByLocomotion();
    /// <summary>
    /// An area outside CountedAreas has no key here, so check for the key before incrementing.
    /// </summary>
    public Dictionary<AreaType, int> CustomersPassedByArea { get; } = CountedAreas.ToDictionary(a => a, _ => 0);
    public Dictionary<AreaType, double> CustomersPerSecondByArea { get; } = CountedAreas.ToDictionary(a => a, _ => 0d);
    public Dictionary<int, int> OccupiedParkingByHour { get; } = new();

    public double CashProfit => CashGained - CashLost;
    public int MaxOccupiedTables => OccupiedTables.DefaultIfEmpty(0).Max();
    /// <summary>
    /// Samples 2, 4 and 3 average 3, each weighing the same. Empty is handled first because Average
    /// throws on an empty list.
    /// </summary>
    public double AvgOccupiedTables => OccupiedTables.Count == 0 ? 0 : OccupiedTables.Average();
    public int CustomersSpawned => CustomersSpawnedByLocomotion.Values.Sum();
    public int CustomersSucceeded => CustomersSucceededByLocomotion.Values.Sum();
    /// <summary>
    /// Compares the rates already rounded to three decimals by ToCsvString.
    /// </summary>
    public double BestCustomersPerSecond => CustomersPerSecondByArea.Values.DefaultIfEmpty(0).Max();
    public int MaxOccupiedParking => OccupiedParkingByHour.Values.DefaultIfEmpty(0).Max();
    public double AvgOccupiedParking => OccupiedParkingByHour.Count == 0 ? 0 : OccupiedParkingByHour.Values.Average();

    private static Dictionary<LocomotionMode, int> ByLocomotion() => Enum.GetValues<LocomotionMode>().ToDictionary(m => m, _ => 0);
}
