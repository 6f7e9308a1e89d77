/*
 * Checks the small device-facing services: the stored native id, random ranges, the raising of
 * engine warnings to errors and the frame rate limit. Each test builds its service by hand over a
 * temporary folder, a seeded random source or a nested fake that records or raises what the
 * service deals with.
 */
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Packages.Logging;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Device;

public class DeviceServicesTests
{
    [Fact]
    public void The_device_id_is_made_once_and_stays_the_same_across_calls_and_runs()
    {
        using var temp = new TempFolder();
        var first = new DesktopNativeId(new KeyValueStore(temp.Folder, new RecordingLogger()));
        var id = first.GetNativeId();

        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(id, first.GetNativeId());
        // A second store over the same folder stands for the next run, so the id must have reached
        // the disk by now.
        Assert.Equal(id, new DesktopNativeId(new KeyValueStore(temp.Folder, new RecordingLogger())).GetNativeId());
    }

    [Fact]
    public void Double_ranges_are_single_precision_values_within_the_bounds()
    {
        var random = new RandomNumberService(new Random(1234));
        for (var i = 0; i < 200; i++)
        {
            var value = random.Range(0.1, 0.2);
            // The round trip through float changes any value that needs more than single
            // precision. The bounds are cast the same way, because 0.1f is slightly above 0.1 and
            // 0.2f slightly above 0.2.
            Assert.Equal(value, (double)(float)value);
            Assert.InRange(value, (double)0.1f, (double)0.2f);
        }
    }

    [Fact]
    public void Integer_ranges_never_reach_the_top_bound()
    {
        var random = new RandomNumberService(new Random(7));
        // With the fixed seed, 300 draws from 2 to 5 must show 2, 3 and 4 and never 5.
        var seen = Enumerable.Range(0, 300).Select(_ => random.Range(2, 5)).Distinct().Order().ToArray();
        Assert.Equal(new[] { 2, 3, 4 }, seen);
    }

    private sealed class FakeEngineLog : IEngineLogListener
    {
        public event Action<LogLevel, string>? MessageLogged;
        public void Write(LogLevel level, string message) => MessageLogged?.Invoke(level, message);
    }

    /// <summary>
    /// Both conditions are needed: the level must be Warning and the text must hold the marker. An
    /// error with the marker is not repeated, and a plain warning leaves the logger empty.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Warning, "Tween: An error inside a tween callback was silently taken care of (id 4)", true)]
    [InlineData(LogLevel.Warning, "Texture atlas is large", false)]
    [InlineData(LogLevel.Error, "An error inside a tween callback was silently taken care of", false)]
    public void Only_warnings_with_a_critical_marker_are_raised_to_errors(LogLevel level, string text, bool promoted)
    {
        var logger = new RecordingLogger();
        var engineLog = new FakeEngineLog();
        using var service = new LoggingService(logger, engineLog);
        // Has to come before the write, since the fake drops a message that nobody listens to.
        service.Initialize();

        engineLog.Write(level, text);

        if (promoted) Assert.Equal(new[] { "[PROMOTED WARN] " + text }, logger.Errors);
        else Assert.Empty(logger.Entries);
    }

    private sealed class FakeFrameRate : IFrameRateTarget
    {
        public int ScreenRefreshRate => 144;
        public List<int> Targets { get; } = new();
        public void SetTargetFrameRate(int framesPerSecond) => Targets.Add(framesPerSecond);
        public void FollowScreenRefreshRate() => Targets.Add(ScreenRefreshRate);
    }

    [Fact]
    public void The_frame_rate_follows_battery_saving_from_the_start()
    {
        using var temp = new TempFolder();
        var logger = new RecordingLogger();
        var prefs = new Brasserio.Services.Preferences.PlayerPrefsService(
            new KeyValueStore(temp.Folder, logger), new ProtectedStore(temp.Folder, logger), logger)
        { BatterySavingModeEnabled = true };
        var target = new FakeFrameRate();

        var platform = new ApplicationPlatformService(prefs, target);
        platform.LimitFrameRate(false);

        // The 30 comes from the constructor, which finds battery saving already on; lifting the
        // limit then follows the screen's 144.
        Assert.Equal(new[] { 30, 144 }, target.Targets);
    }
}
