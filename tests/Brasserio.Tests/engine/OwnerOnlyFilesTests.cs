/*
 * Checks on Unix that the data folder and the files written into it are open to their owner only.
 * One test starts from a folder that does not exist yet and has preferences, log, savegame and
 * SQLite store written there; the other starts from a folder and a store file with wider modes and
 * expects normal use to narrow them. Both are skipped on Windows.
 */
using System.Runtime.Versioning;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Preferences;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Server.Store;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine;

/// <summary>The data folder holds the savegames, the server's signing keys and the log: its user's alone.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class OwnerOnlyFilesTests : IDisposable
{
    private const UnixFileMode File600 = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// On a folder the execute bit is the right to enter it, so the owner needs it besides read and
    /// write.
    /// </summary>
    private const UnixFileMode Folder700 = File600 | UnixFileMode.UserExecute;

    private readonly TempFolder _temp = new();

    [SkippableFact]
    public async Task A_new_data_folder_and_every_file_the_game_and_its_server_write_there_are_the_users_alone()
    {
        Skip.If(OperatingSystem.IsWindows(), "no Unix modes");
        var folder = new DataFolder(_temp.File("data"));

        // Null means there is no reason against writing, so the folder is usable from here on.
        Assert.Null(folder.WhyNotWritable());
        var preferences = new KeyValueStore(folder, new RecordingLogger());
        preferences.SetString("k", "v");
        Assert.True(preferences.Save());
        new FileEngineLog(folder, TimeProvider.System).Log("a line");
        SavegameFile.Write(folder.Path, folder.Combine("savegame.json"), "{}");
        // The store is disposed at the end of this statement, before the modes are read.
        await using (var store = await StoreLocation.SqliteFile(folder.Combine("backend.sqlite")).OpenAsync(TimeProvider.System))
            await store.RunAsync(work => work.AddPlayerAsync("p", 1));

        Assert.Equal(Folder700, File.GetUnixFileMode(folder.Path));
        var files = Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order().ToArray();
        Assert.Contains("backend.sqlite", files);
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.True(File.GetUnixFileMode(file) == File600, $"{file}: {File.GetUnixFileMode(file)}"));
    }

    [SkippableFact]
    public async Task A_data_folder_and_a_store_file_made_open_by_an_older_build_are_narrowed()
    {
        Skip.If(OperatingSystem.IsWindows(), "no Unix modes");
        var path = _temp.File("old");
        Directory.CreateDirectory(path);
        // Mode 755, set explicitly because the mode CreateDirectory gives depends on the process's
        // umask.
        File.SetUnixFileMode(path, Folder700 | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        await using (var store = await StoreLocation.SqliteFile(Path.Combine(path, "backend.sqlite")).OpenAsync(TimeProvider.System))
            await store.RunAsync(work => work.AddPlayerAsync("p", 1));
        File.SetUnixFileMode(Path.Combine(path, "backend.sqlite"), File600 | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        // This call has to bring the folder from 755 to 700.
        Assert.Null(new DataFolder(path).WhyNotWritable());
        // Opening alone has to narrow the existing file from 644 to 600; nothing is written
        // through the store here.
        await using (await StoreLocation.SqliteFile(Path.Combine(path, "backend.sqlite")).OpenAsync(TimeProvider.System)) { }

        Assert.Equal((Folder700, File600), (File.GetUnixFileMode(path), File.GetUnixFileMode(Path.Combine(path, "backend.sqlite"))));
    }

    public void Dispose()
    {
        // Pooled connections can keep the database file open after the store is disposed, so the
        // pools are emptied before the folder goes.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        _temp.Dispose();
    }
}
