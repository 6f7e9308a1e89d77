/*
 * Hangs nineteen level markers on a real run and checks that they follow its level up and back.
 * The constructor joins each marker to the run through a controller before the run starts, so what
 * the tests see comes from the run's changes. Track then turns the markers into one string, a
 * character per level.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.EventFestivals.Views;

namespace Brasserio.Tests.Events.EventFestivals.Views;

public sealed class EventFestivalStageLevelItemControllerTests : IDisposable
{
    private readonly FestivalRunFixture _festival = new();
    private readonly UiRoot _root = new(1280, 720);
    private readonly List<EventFestivalStageLevelItemView> _markers = [];

    public EventFestivalStageLevelItemControllerTests()
    {
        // One more marker than the run has levels.
        for (var level = 1; level <= 19; level++)
        {
            var marker = new EventFestivalStageLevelItemView(_root, level, EventFestivalStageLevelsConfig.Default.GetStageLevelSetting(level));
            var controller = new EventFestivalStageLevelItemController(_festival.Run);
            // The marker only learns of the run through the controller injected here.
            marker.Inject(controller);
            _markers.Add(marker);
        }
    }

    public void Dispose() => _festival.Dispose();

    /// <summary>
    /// "x" is ticked, "*" shines and "." is plain; "?" stands for a marker that is both at once,
    /// which no expected track contains.
    /// </summary>
    private string Track() => string.Concat(_markers.Select(m => (m.IsCompleted, m.IsShineVisible) switch
    {
        (true, false) => "x",
        (false, true) => "*",
        (false, false) => ".",
        _ => "?",
    }));

    [Theory]
    [InlineData(1, "*..................")]
    [InlineData(5, "xxxx*..............")]
    [InlineData(18, "xxxxxxxxxxxxxxxxx*.")]
    public void Markers_below_the_run_s_level_are_ticked_its_own_shines_and_the_rest_are_plain(int level, string track)
    {
        // At level 1 the loop body is skipped, so the first case checks a freshly started run.
        _festival.Run.TryStart();
        while (_festival.Run.Level.CurrentValue < level) _festival.Pick();

        Assert.Equal(track, Track());
    }

    [Fact]
    public void A_run_reset_to_the_first_level_takes_every_tick_away()
    {
        _festival.Run.TryStart();
        while (_festival.Run.Level.CurrentValue < 6) _festival.Pick();

        _festival.Run.ResetRun();

        Assert.Equal("*..................", Track());
    }
}
