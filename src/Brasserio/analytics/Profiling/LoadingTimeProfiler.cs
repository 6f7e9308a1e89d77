/*
 * Times restaurant loads in a list whose last item is the one under way. The constructor opens the
 * first and every switch event appends another, stamping its start. StartInitMarker and
 * EndInitMarker, run as the outermost initializables of a game scope, call OnInitStart and
 * OnInitEnd, which fill in that last item, so a load must be opened before its markers run. A
 * repeated call overwrites the item's earlier figures.
 */
using System.Text;
using Brasserio.Features.Profilers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Formatting;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Profiling;

/// <summary>
/// A developer's measure of every restaurant load of the run: from the switch (or the start, for the first) to the game
/// scope's first initializable is the install, from there to its last the init.
/// </summary>
public sealed class LoadingTimeProfiler : AbstractDisposableFeature, ILoadingTimeProfiler
{
    public static readonly string CsvHeader = string.Join(CsvConstants.CsvDelimiter, "RestaurantId", "TotalSeconds", "InstallSeconds", "InitSeconds");

    private readonly ITimeService _time;
    private readonly List<LoadingTimeItem> _items = new();

    public LoadingTimeProfiler(ITimeService time, IRestaurantSwitchEventBus switches)
    {
        _time = time;
        // Opened here so that Current has an item even before any switch; Diner is a provisional
        // name that OnInitStart(RestaurantId) replaces. _time must be set by now, because Open
        // reads it.
        Open(RestaurantId.Diner);
        switches.OnEvent.Subscribe(e => Open(e.To)).AddTo(Disposer);
    }

    public IReadOnlyList<LoadingTimeItem> Items => _items;

    private LoadingTimeItem Current => _items[^1];

    public void OnInitStart(RestaurantId loading)
    {
        Current.RestaurantId = loading;
        OnInitStart();
    }

    public void OnInitStart()
    {
        var now = _time.UtcNow;
        Current.InitStartedAt = now;
        Current.InstallSeconds = (now - Current.StartedAt).TotalSeconds;
    }

    public void OnInitEnd()
    {
        var now = _time.UtcNow;
        // A load opened at 0 s, with its init starting at 2.5 s and ending at 4 s, gets install
        // 2.5, init 1.5 and total 4.
        Current.InitSeconds = (now - Current.InitStartedAt).TotalSeconds;
        Current.TotalSeconds = (now - Current.StartedAt).TotalSeconds;
    }

    public string ToCsvString()
    {
        var text = new StringBuilder().Append(CsvHeader).Append(Environment.NewLine);
        foreach (var item in _items)
        {
            text.Append(item.RestaurantId.ToString()).Append(CsvConstants.CsvDelimiter)
                .Append(Seconds(item.TotalSeconds)).Append(CsvConstants.CsvDelimiter)
                .Append(Seconds(item.InstallSeconds)).Append(CsvConstants.CsvDelimiter)
                .Append(Seconds(item.InitSeconds)).Append(Environment.NewLine);
        }
        return text.ToString();
    }

    /// <summary>
    /// N3 rounds or pads to three decimals, so 1.5 gets the digits 500 after the decimal sign.
    /// </summary>
    private static string Seconds(double seconds) => string.Format(NumberFormatter.Culture, "{0:N3}", seconds);

    private void Open(RestaurantId restaurant) => _items.Add(new LoadingTimeItem(restaurant, _time.UtcNow));

    /// <summary>One restaurant load; a column not measured yet reads 0.</summary>
    public sealed class LoadingTimeItem(RestaurantId restaurantId, DateTime startedAt)
    {
        public RestaurantId RestaurantId { get; set; } = restaurantId;
        public DateTime StartedAt { get; } = startedAt;
        /// <summary>
        /// Starts equal to StartedAt, so an end without a start counts the whole load as init, not
        /// the time since year 1.
        /// </summary>
        public DateTime InitStartedAt { get; set; } = startedAt;
        public double TotalSeconds { get; set; }
        public double InstallSeconds { get; set; }
        public double InitSeconds { get; set; }
    }

    public sealed class StartInitMarker(ILoadingTimeProfiler profiler, IRestaurantInstallProvider restaurant) : IInitializable
    {
        /// <summary>
        /// Must stay below the priorities of the scope's other initializables, or their work would
        /// be counted as install.
        /// </summary>
        public const int Priority = -1000;

        public void Initialize() => profiler.OnInitStart(restaurant.CurrentRestaurantId);
    }

    public sealed class EndInitMarker(ILoadingTimeProfiler profiler) : IInitializable
    {
        public const int Priority = 1000;

        public void Initialize() => profiler.OnInitEnd();
    }
}
