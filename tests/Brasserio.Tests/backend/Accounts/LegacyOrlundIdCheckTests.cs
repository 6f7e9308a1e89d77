/*
 * Seeds a key-value store on disk with one stored id, runs the check's constructor over it, and
 * reads the id back through a second store on the same folder, so the assertion sees what was
 * saved.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Halvard;

public sealed class LegacyOrlundIdCheckTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("20391823", "", "Warning: Found and reset V1 OrlundId [20391823]")]
    [InlineData("6f1c2a4e-93b1-4c55-9d0e-2b8a7f0e1c3d", "6f1c2a4e-93b1-4c55-9d0e-2b8a7f0e1c3d", null)]
    [InlineData("", "", null)]
    public void An_account_id_of_the_first_service_version_is_reset_and_a_current_one_kept(string stored, string expected, string? warning)
    {
        var store = new KeyValueStore(_folder.Folder, new RecordingLogger());
        store.SetString(LegacyOrlundIdCheck.LegacyKey, stored);
        store.Save();
        var log = new RecordingEngineLog();

        _ = new LegacyOrlundIdCheck(store, log);

        // A fresh store knows only what is on disk, so the reset has to be saved by the check
        // itself; a change left in the first store's memory would not show.
        Assert.Equal(expected, new KeyValueStore(_folder.Folder, new RecordingLogger()).GetString(LegacyOrlundIdCheck.LegacyKey));
        Assert.Equal(warning is null ? [] : [warning], log.Lines);
    }
}
