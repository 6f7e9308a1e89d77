using System.Globalization;
using System.Text;
using Brasserio.Features.Restaurants;

namespace Brasserio.Balancing;

/// <summary>What a balancing run saw: every purchase and star with its play time, and the income and cash over time.</summary>
public sealed class BalancingReport(RestaurantId restaurant)
{
    public RestaurantId Restaurant { get; } = restaurant;
    public List<BalancingEvent> Events { get; } = new();
    public List<BalancingSample> Samples { get; } = new();

    /// <summary>The game's own throughput and idle figures at the end, room by room.</summary>
    public string Throughput { get; set; } = "";

    private static readonly string[] Milestones = ["room ", "star ", "renovation ", "Tier", "next restaurant ", "night away ", BalancingPlayer.TierMaxed];

    public BalancingEvent? First(Func<string, bool> what) => Events.FirstOrDefault(e => what(e.What));

    public void Note(double playedSeconds, double gameDay, string what) => Events.Add(new BalancingEvent(playedSeconds, gameDay, what));

    /// <summary>The milestones of the arc, then income and cash over time.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"{Restaurant}: {Events.Count} purchases and stars");
        text.AppendLine("| step | play time | game day |");
        text.AppendLine("|---|---|---|");
        Row(text, "first purchase", First(_ => true));
        Row(text, "first milestone claimed", First(e => e.EndsWith(" claimed", StringComparison.Ordinal)));
        foreach (var e in Events.Where(e => Milestones.Any(m => e.What.StartsWith(m, StringComparison.Ordinal))))
            Row(text, e.What, e);
        var claimed = Events.Where(e => e.What.EndsWith(" claimed", StringComparison.Ordinal)).Sum(e => int.Parse(e.What.Split(' ')[0], CultureInfo.InvariantCulture));
        text.AppendLine(CultureInfo.InvariantCulture, $"| milestones claimed | {claimed} | |");
        text.AppendLine();
        text.AppendLine("| play time | game day | earned per second | steady-state rate | cash | stars |");
        text.AppendLine("|---|---|---|---|---|---|");
        foreach (var s in Samples)
            text.AppendLine(CultureInfo.InvariantCulture,
                $"| {Time(s.PlayedSeconds)} | {s.GameDay:0.0} | {s.IncomePerSecond:0.###} | {s.FormulaPerSecond:0.###} | {s.Cash:0} | {s.Stars:0.00} |");
        return text.ToString();
    }

    private static void Row(StringBuilder text, string step, BalancingEvent? e) =>
        text.AppendLine(e is null ? $"| {step} | not reached | |" : string.Create(CultureInfo.InvariantCulture, $"| {step} | {Time(e.PlayedSeconds)} | {e.GameDay:0.0} |"));

    private static string Time(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
}

/// <param name="GameDay">Game days since the start, a game hour a real minute.</param>
public sealed record BalancingEvent(double PlayedSeconds, double GameDay, string What);

/// <param name="IncomePerSecond">What play earned a second over the last game day.</param>
/// <param name="FormulaPerSecond">The offline earnings' steady-state rate at the time.</param>
public sealed record BalancingSample(double PlayedSeconds, double GameDay, double IncomePerSecond, double FormulaPerSecond, double Cash, float Stars);
