/*
 * Feeds the local statistics service two values for one key on a virtual clock and checks that
 * only the later one is written to its JSON file, after a quiet spell.
 */
using System.Text.Json;
using Brasserio.Engine;
using Brasserio.Services.Backend;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Backend;

public sealed class LocalPlayerStatisticsBackendServiceTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly VirtualTimeProvider _clock = new();
    private readonly LocalPlayerStatisticsBackendService _service;

    public LocalPlayerStatisticsBackendServiceTests() => _service = new LocalPlayerStatisticsBackendService(_folder.Folder, _clock, new RecordingLogger());

    public void Dispose()
    {
        _service.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_latest_value_per_key_is_recorded_once_five_quiet_seconds_have_passed()
    {
        _service.UpdateStatistics("CustomerPoints", 30);
        _clock.AdvanceSeconds(4);
        _service.UpdateStatistics("CustomerPoints", 31);
        // 8.9 s after the first value but only 4.9 s after the second: the second update started
        // the quiet time anew, so there is no file yet.
        _clock.AdvanceSeconds(4.9);
        Assert.False(File.Exists(_service.FilePath));

        // Completes exactly 5 s since the last update, which is enough.
        _clock.AdvanceSeconds(0.1);

        Assert.Equal(31, _service.Sent["CustomerPoints"]);
        var written = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(_service.FilePath));
        Assert.Equal(new Dictionary<string, int> { ["CustomerPoints"] = 31 }, written);
    }
}
