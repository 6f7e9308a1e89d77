/*
 * Checks how loading time is split into install and init seconds and written out as CSV. The
 * profiler reads a virtual clock that moves only when a test advances it, so the expected seconds
 * are exact. Load moves that clock around the start and end markers, and a published restaurant
 * switch begins the next load under the new restaurant's name. The last test boots a whole game
 * instead and checks the markers placed there.
 */
using Brasserio.Engine;
using Brasserio.Features.Profiling;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.Profiling;

public sealed class LoadingTimeProfilerTests
{
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    private readonly RestaurantSwitchEventBus _switches = new();
    private readonly LoadingTimeProfiler _profiler;

    public LoadingTimeProfilerTests() => _profiler = new LoadingTimeProfiler(new TimeService(new RecordingLogger(), _clock), _switches);

    /// <summary>
    /// Time before OnInitStart counts as install and time between the two markers as init, so the
    /// clock must move on both sides of the start marker.
    /// </summary>
    private void Load(double installSeconds, double initSeconds)
    {
        _clock.Advance(TimeSpan.FromSeconds(installSeconds));
        _profiler.OnInitStart();
        _clock.Advance(TimeSpan.FromSeconds(initSeconds));
        _profiler.OnInitEnd();
    }

    [Fact]
    public void Two_loads_give_the_header_and_a_line_each_in_the_display_culture()
    {
        Load(1.25, 0.5);
        // These 300 seconds of play show up in neither line: the second install time runs from the
        // switch, not from the end of the first load.
        _clock.Advance(TimeSpan.FromSeconds(300));
        _switches.Publish(new RestaurantSwitchEvent(RestaurantId.Diner, RestaurantId.Chinese));
        // The total is 1234.5 + 0.0704 = 1234.5704, written as 1,234.570 with a thousands
        // separator and three decimals.
        Load(1234.5, 0.0704);

        var nl = Environment.NewLine;
        Assert.Equal(
            "RestaurantId;TotalSeconds;InstallSeconds;InitSeconds" + nl
            + "Diner;1.750;1.250;0.500" + nl
            + "Chinese;1,234.570;1,234.500;0.070" + nl,
            _profiler.ToCsvString());
    }

    [Fact]
    public void A_load_whose_end_marker_never_ran_shows_zeros_where_it_is_not_measured()
    {
        Load(2, 1);
        _switches.Publish(new RestaurantSwitchEvent(RestaurantId.Diner, RestaurantId.Alpine));
        _clock.Advance(TimeSpan.FromSeconds(3));
        // Without OnInitEnd the three install seconds are known, but init and total stay zero.
        _profiler.OnInitStart();

        var lines = _profiler.ToCsvString().Split(Environment.NewLine);
        Assert.Equal("Alpine;0.000;3.000;0.000", lines[2]);
        // The CSV ends with a line break, so the split leaves an empty last entry after the
        // header, Diner and Alpine.
        Assert.Equal("", lines[3]);
    }

    [Fact]
    public void The_first_load_is_named_after_the_restaurant_the_savegame_opens()
    {
        _clock.Advance(TimeSpan.FromSeconds(2));
        // The restaurant passed here replaces the default name, which is Diner in the tests that
        // pass none.
        _profiler.OnInitStart(RestaurantId.Chinese);
        _profiler.OnInitEnd();

        Assert.Equal("Chinese;2.000;2.000;0.000", _profiler.ToCsvString().Split(Environment.NewLine)[1]);
    }

    [Fact]
    public void The_game_scopes_markers_time_the_first_load()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();

        var load = Assert.Single(boot.Root.Resolve<ILoadingTimeProfiler>().Items);
        Assert.Equal(RestaurantId.Diner, load.RestaurantId);
        Assert.True(load.InstallSeconds > 0, "the savegame scope is built before the game scope initializes");
        Assert.Equal(load.InstallSeconds + load.InitSeconds, load.TotalSeconds, 6);
    }
}
