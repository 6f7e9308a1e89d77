/*
 * Runs DebugIO against real files in a temporary folder and checks both the files and the recorded
 * log lines. DebugIO keeps its folder, log and on/off switch in static state, so the constructor
 * points it at this test's folder and the class joins the collection whose tests take turns. xunit
 * builds a new instance per test, so each starts with its own folder name and an empty log.
 */
using Brasserio.Engine;
using Brasserio.Packages.Debugging;
using Brasserio.Tests.Core.Logging;

namespace Brasserio.Tests.Core.Debugging;

[Collection(DebugOutputCollection.Name)]
public sealed class DebugIOTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "brasserio-debugio-" + Guid.NewGuid().ToString("N"));
    private readonly DataFolder _folder;
    private readonly RecordingEngineLog _log = new();

    public DebugIOTests()
    {
        _folder = new DataFolder(Path.Combine(_root, "data"));
        DebugIO.SetBasePath(_folder, _log);
        DebugIO.SetIsEnabled(true);
    }

    public void Dispose()
    {
        // One test turns the process-wide switch off, so it is turned back on for whatever runs
        // next.
        DebugIO.SetIsEnabled(true);
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void Writing_replaces_the_file_and_notes_the_path_on_the_plain_log()
    {
        DebugIO.WriteFile("first, longer content", "dump.txt");
        DebugIO.WriteFile("second", "dump.txt");

        var path = _folder.Combine("dump.txt");
        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal(["Log: [WriteFile] " + path, "Log: [WriteFile] " + path], _log.Lines);
    }

    [Fact]
    public void Appending_creates_a_missing_file_and_then_adds_to_it()
    {
        DebugIO.AppendToFile("a", "trail.txt");
        DebugIO.AppendToFile("b", "trail.txt");

        var path = _folder.Combine("trail.txt");
        Assert.Equal("ab", File.ReadAllText(path));
        Assert.Equal("Log: [AppendToFile] " + path, _log.Lines[0]);
    }

    [Fact]
    public void Nothing_is_written_while_disabled()
    {
        DebugIO.SetIsEnabled(false);

        DebugIO.WriteFile("x", "dump.txt");
        DebugIO.AppendToFile("x", "trail.txt");

        // Enumerating a missing folder throws, so existence is asked first: no folder and an empty
        // folder both pass.
        Assert.False(Directory.Exists(_folder.Path) && Directory.EnumerateFiles(_folder.Path).Any());
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("sub/dump.txt")]
    public void A_name_that_leaves_the_data_folder_is_refused(string filename)
    {
        Assert.Throws<ArgumentException>(() => DebugIO.WriteFile("x", filename));

        // From the data folder, "../escape.txt" would land in _root, so that is where a leaked
        // file would show.
        Assert.False(File.Exists(Path.Combine(_root, "escape.txt")));
    }

    [Fact]
    public async Task A_file_system_error_reaches_the_caller_with_the_lock_released()
    {
        // A folder already holding the file's name makes the write fail.
        Directory.CreateDirectory(_folder.Combine("taken"));

        Assert.ThrowsAny<Exception>(() => DebugIO.WriteFile("x", "taken"));

        // A Monitor lets its owning thread in again, so only another thread can tell whether the
        // lock is still held.
        var lockedElsewhere = await Task.Run(() =>
        {
            if (!Monitor.TryEnter(DebugIO.Gate, TimeSpan.FromSeconds(5))) return true;
            Monitor.Exit(DebugIO.Gate);
            return false;
        });
        Assert.False(lockedElsewhere);
    }
}
