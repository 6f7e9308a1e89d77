/*
 * Checks the time arithmetic of TimeService and DebugTimeService against a virtual clock that
 * stands at a fixed moment until a test moves it. Each test builds its service on that clock and
 * on a logger whose entries can be read back.
 */
using Brasserio.Engine;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;
using Brasserio.Tests.App.SavegameSystem;

namespace Brasserio.Tests.App.Time;

public class TimeServiceTests
{
    private static readonly DateTimeOffset Now = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);
    private readonly VirtualTimeProvider _clock = new(Now);
    private readonly RecordingLogger _logger = new();

    /// <summary>
    /// Fractions are cut, not rounded: 2.9 seconds ago gives 2.
    /// </summary>
    [Theory]
    [InlineData(-2.9, 2)]
    [InlineData(-3600.0, 3600)]
    [InlineData(0.0, 0)]
    public void Seconds_until_now_are_whole_and_truncated(double offsetSeconds, long expected) =>
        Assert.Equal(expected, new TimeService(_logger, _clock).GetSecondsUntilNow(Now.UtcDateTime.AddSeconds(offsetSeconds)));

    [Fact]
    public void A_timestamp_in_the_future_gives_zero_and_is_logged()
    {
        var future = Now.UtcDateTime.AddSeconds(5);

        // The difference would be -5; callers get 0 instead, and the log entry is the sign that
        // something was wrong.
        Assert.Equal(0, new TimeService(_logger, _clock).GetSecondsUntilNow(future));

        var entry = Assert.Single(_logger.Entries);
        Assert.Equal((LogLevel.Error, "Provided timestamp lies in future: " + future), (entry.Level, entry.Message));
    }

    [Fact]
    public void The_clock_is_the_only_source_of_now()
    {
        var service = new TimeService(_logger, _clock);
        _clock.AdvanceSeconds(90);

        Assert.Equal(Now.UtcDateTime.AddSeconds(90), service.UtcNow);
        Assert.Equal(DateTimeKind.Utc, service.UtcNow.Kind);
        Assert.Equal(DateTime.MinValue, service.Min);
    }

    [Fact]
    public void A_shifted_debug_clock_still_measures_elapsed_time_against_the_real_one()
    {
        var service = new DebugTimeService(_logger, _clock);
        service.SetUtcOffset(1800);
        // A later offset replaces the earlier one: the result is one hour ahead, where adding them
        // would give one and a half.
        service.SetUtcOffset(3600);
        service.SetClientOffset(60);

        Assert.Equal(Now.UtcDateTime.AddHours(1), service.UtcNow);
        Assert.Equal(new TimeService(_logger, _clock).ClientNow.AddSeconds(60), service.ClientNow);
        // Gives 10 and not 3610, since the debug offset shifts UtcNow but not the measuring of
        // elapsed time.
        Assert.Equal(10, service.GetSecondsUntilNow(Now.UtcDateTime.AddSeconds(-10)));
    }
}
