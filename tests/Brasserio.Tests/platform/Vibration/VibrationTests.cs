/*
 * Checks that a vibration request is played only when the stored switch allows it, and which
 * pattern each type plays. Start writes the switch into a temporary store and wires
 * VibrationRequests to a strategy over RecordingVibrator, whose list of calls the tests compare.
 * The desktop strategy is tested by itself, through its log.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Services.Preferences;
using Brasserio.Services.Vibration;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.Vibration;

public sealed class VibrationTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly RecordingVibrator _vibrator = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// With null the key is left unwritten, which tests the default of a first start: vibration on.
    /// The value goes in before the preferences service is built on that store.
    /// </summary>
    private VibrationRequests Start(int? stored)
    {
        var store = new KeyValueStore(_folder.Folder, new RecordingLogger());
        if (stored is { } value) store.SetInt(PlayerPrefsKeys.IsVibrationEnabled, value);
        var prefs = new PlayerPrefsService(store, new ProtectedStore(_folder.Folder, new RecordingLogger()), new RecordingLogger());
        return new VibrationRequests(new TimedVibrationStrategy(_vibrator), prefs);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(null, true)]
    public void The_switch_under_its_blank_ended_key_decides_whether_anything_vibrates(int? stored, bool vibrates)
    {
        var vibration = Start(stored);

        foreach (var type in Enum.GetValues<VibrationType>()) vibration.Vibrate(type);

        // Each of the four types makes exactly one call, so a new VibrationType changes this
        // number.
        Assert.Equal(vibrates ? 4 : 0, _vibrator.Calls.Count);
    }

    [Theory]
    [InlineData(VibrationType.Default, "15")]
    [InlineData(VibrationType.Pop, "15")]
    [InlineData(VibrationType.Peek, "25")]
    [InlineData(VibrationType.Nope, "0,5,5,5 repeat -1")]
    public void Each_type_plays_its_pattern(VibrationType type, string played)
    {
        Start(null).Vibrate(type);

        Assert.Equal([played], _vibrator.Calls);
    }

    [Fact]
    public void A_desktop_says_once_that_it_has_no_vibration()
    {
        var log = new TestEngineLog();
        var desktop = new DesktopVibrationStrategy(log);

        desktop.Vibrate();
        desktop.VibrateNope();

        Assert.Equal([DesktopVibrationStrategy.Unavailable], log.Snapshot());
    }

    /// <summary>
    /// Writes both overloads into one list: a single length as "15", a pattern as "0,5,5,5 repeat
    /// -1".
    /// </summary>
    private sealed class RecordingVibrator : ITimedVibrator
    {
        public List<string> Calls { get; } = new();
        public bool HasVibrator => true;
        public void Vibrate(long milliseconds) => Calls.Add(milliseconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        public void Vibrate(IReadOnlyList<long> pattern, int repeat) => Calls.Add(string.Join(",", pattern) + " repeat " + repeat);
    }
}
