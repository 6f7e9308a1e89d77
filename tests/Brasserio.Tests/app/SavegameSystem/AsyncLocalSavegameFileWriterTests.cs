/*
 * Tests the writer that saves the main savegame file and its backup away from the caller's thread.
 * Writes are queued on a `ManualTaskScheduler`, which runs them when a test calls `RunAll`, so the
 * test decides what happens between queueing and writing. The usual order is to queue, run, wait
 * for the pending write and then read the files. The writer shares the fixture's paths and lock,
 * and reports errors to one `SavegameWriteFailures`, which logs them and passes a notice to the
 * player through the dispatcher. Most cases run once for each file, chosen by `backup`.
 */
using System.Text;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Engine;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Tests.App.SavegameSystem;

public sealed class AsyncLocalSavegameFileWriterTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly ManualTaskScheduler _worker = new();

    private readonly SavegameRecoveryModel _notices = new();
    private readonly FrameDispatcher _dispatcher = new();

    public void Dispose()
    {
        _dispatcher.Dispose();
        _notices.Dispose();
        _fixture.Dispose();
    }

    /// <summary>
    /// Creating a writer already touches the folder: it removes temporary files left by an
    /// interrupted write.
    /// </summary>
    private AsyncLocalSavegameFileWriter CreateWriter() =>
        new(_fixture.Paths, _fixture.Lock, _fixture.SavegameLogger, Failures, _worker);

    /// <summary>
    /// Made on first use and then kept, so a test that disposes it ends the same instance its
    /// writer has reported to.
    /// </summary>
    private SavegameWriteFailures Failures => field ??= new SavegameWriteFailures(_fixture.SavegameLogger, _notices, _dispatcher);

    // The main file and the backup go the same way: off the caller's thread, the newest save winning.
    private static void Write(AsyncLocalSavegameFileWriter writer, bool backup, string text)
    {
        if (backup) writer.WriteBackup(Encoding.UTF8.GetBytes(text));
        else writer.WriteSavegame(Encoding.UTF8.GetBytes(text));
    }

    private string PathOf(bool backup) => backup ? _fixture.Paths.GetCompleteBackupPath() : _fixture.MainPath;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_returns_before_the_file_is_written_and_creates_the_missing_folder(bool backup)
    {
        var writer = CreateWriter();
        Write(writer, backup, """{"Version":1}""");
        // Before the worker runs, the folder may be absent or empty, but must not hold even a
        // temporary file.
        Assert.False(Directory.Exists(_fixture.Folder) && Directory.EnumerateFileSystemEntries(_fixture.Folder).Any());

        _worker.RunAll();

        Assert.True(writer.WaitForPendingWrite(TimeSpan.FromSeconds(5)));
        Assert.Equal("""{"Version":1}""", File.ReadAllText(PathOf(backup)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newer_save_drops_a_queued_one_without_logging_an_error(bool backup)
    {
        var writer = CreateWriter();
        Write(writer, backup, """{"Version":1}""");
        // Replaces the queued version 1 of the same file. With version 3 going to the other file,
        // three saves end as two written files.
        Write(writer, backup, """{"Version":2}""");
        // A save of the other file is no newer save of this one.
        Write(writer, !backup, """{"Version":3}""");

        _worker.RunAll();
        Assert.True(writer.WaitForPendingWrite(TimeSpan.FromSeconds(5)));

        Assert.Equal("""{"Version":2}""", File.ReadAllText(PathOf(backup)));
        Assert.Equal("""{"Version":3}""", File.ReadAllText(PathOf(!backup)));
        Assert.Empty(_fixture.Logger.Entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_waiting_on_the_lock_does_not_overwrite_a_newer_one(bool backup)
    {
        var writer = CreateWriter();
        // A thread of its own: a pool thread may be slow to come while the whole suite runs.
        var olderWrite = new Thread(_worker.RunAll) { IsBackground = true };
        // This thread holds the lock while the older write starts on another one, so that write
        // cannot get to the file before the newer save is queued.
        using (_fixture.Lock.Enter())
        {
            Write(writer, backup, """{"Version":1}""");
            olderWrite.Start();
            // The older write has started and now waits for the lock a fetch or an earlier write holds (or is about to).
            Assert.True(_worker.TaskStarted.Wait(TimeSpan.FromMinutes(1)));
            // The older write is past its start by now, so it can no longer be dropped from the
            // queue. It has to notice the newer save once it gets the lock.
            Write(writer, backup, """{"Version":2}""");
        }
        Assert.True(olderWrite.Join(TimeSpan.FromMinutes(1)));
        // Runs the newer write if the other thread's `RunAll` ended without taking it.
        _worker.RunAll();
        Assert.True(writer.WaitForPendingWrite(TimeSpan.FromMinutes(1)));

        Assert.Equal("""{"Version":2}""", File.ReadAllText(PathOf(backup)));
        // The file's text alone would look the same if the older write had gone through and then
        // been overwritten. Its cancelled task shows that it gave up without writing.
        Assert.True(_worker.Tasks[0].IsCanceled);
        Assert.Empty(_fixture.Logger.Entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ending_the_writer_waits_for_its_last_write_so_nothing_writes_into_the_folder_afterwards(bool backup)
    {
        var writer = CreateWriter();
        Write(writer, backup, """{"Version":5}""");
        // Three outcomes stay apart: this text if the thread never got past `Dispose`, null if
        // `Dispose` returned with no file there, and otherwise the file's content.
        string? seenAtEnd = "not ended";
        var ending = new Thread(() =>
        {
            writer.Dispose();
            // Read on the same thread straight after `Dispose`, so it shows the folder as it was
            // when the writer ended.
            seenAtEnd = File.Exists(PathOf(backup)) ? File.ReadAllText(PathOf(backup)) : null;
        }) { IsBackground = true };

        ending.Start();
        // Either it waits for the write, or it has already returned without it.
        SpinWait.SpinUntil(() => (ending.ThreadState & (ThreadState.WaitSleepJoin | ThreadState.Stopped)) != 0, TimeSpan.FromMinutes(1));
        // Runs only after the other thread is waiting or finished. Run earlier, the write could be
        // done before `Dispose` was called, and the test would not show any waiting.
        _worker.RunAll();

        Assert.True(ending.Join(TimeSpan.FromMinutes(1)));
        Assert.Equal("""{"Version":5}""", seenAtEnd);
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_no_temporary_file()
    {
        // A folder where the savegame should be: the final replace fails.
        Directory.CreateDirectory(_fixture.MainPath);
        var writer = CreateWriter();

        writer.WriteSavegame("""{"Version":2}""");
        _worker.RunAll();
        writer.WaitForPendingWrite(TimeSpan.FromSeconds(5));

        // `GetFiles` does not list folders, so the folder standing in the savegame's place is not
        // counted, but a leftover temporary file would be.
        Assert.Empty(Directory.GetFiles(_fixture.Folder));
        var entry = Assert.Single(_fixture.Logger.Entries);
        Assert.Equal(Brasserio.Packages.Logging.LogLevel.Error, entry.Level);
        Assert.Contains("Could not write savegame.json", entry.Message);
    }

    [Fact]
    public void Writes_that_keep_failing_are_logged_once_per_cause_with_their_count_and_told_to_the_player_once()
    {
        Directory.CreateDirectory(_fixture.MainPath);
        Directory.CreateDirectory(_fixture.Paths.GetCompleteBackupPath());
        var writer = CreateWriter();

        // Three rounds with one failing write for each file: six failures from two causes.
        for (var i = 0; i < 3; i++)
        {
            writer.WriteSavegame("""{"Version":2}""");
            _worker.RunAll();
            writer.WaitForPendingWrite(TimeSpan.FromSeconds(5));
            writer.WriteBackup("""{"Version":2}""");
            _worker.RunAll();
            writer.WaitForPendingWrite(TimeSpan.FromSeconds(5));
        }
        // The player's notice arrives through the dispatcher, so a frame has to run before it can
        // be read.
        _dispatcher.RunUpdate(new FrameTime(0.016, 0.016, 1));

        // Two causes, each logged once, with no exception dump.
        Assert.Equal(2, _fixture.Logger.Entries.Count);
        Assert.All(_fixture.Logger.Entries, e => Assert.Null(e.Exception));
        // The main file fails first in each round, so the notice names it.
        var notice = Assert.IsType<SavegameWriteFailure>(_notices.PendingNotice.CurrentValue);
        Assert.Equal("savegame.json", notice.FileName);
        _notices.Acknowledge();
        // Nothing takes the notice's place once it is acknowledged: neither the repeats nor the
        // backup's failures have queued another.
        Assert.Null(_notices.PendingNotice.CurrentValue);

        Failures.Dispose();
        // Disposing adds one closing line with the count for each cause: two first reports and two
        // totals make four.
        Assert.Equal(4, _fixture.Logger.Entries.Count);
        Assert.Contains(_fixture.Logger.Entries, e => e.Message.Contains("savegame.json failed 3 times"));
        Assert.Contains(_fixture.Logger.Entries, e => e.Message.Contains("savegame_bkp.json failed 3 times"));
    }

    [Fact]
    public void The_temporary_files_of_an_interrupted_write_are_removed_at_the_next_start()
    {
        Directory.CreateDirectory(_fixture.Folder);
        // A temporary file is named after its target, followed by a dot, 32 hexadecimal digits and
        // `.tmp`. `notes.tmp` below has only the extension in common and must be left alone.
        var leftover = _fixture.MainPath + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var backupLeftover = _fixture.Paths.GetCompleteBackupPath() + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var someoneElses = Path.Combine(_fixture.Folder, "notes.tmp");
        foreach (var file in new[] { leftover, backupLeftover, someoneElses }) File.WriteAllText(file, "{ half a save");

        // Creating the writer is enough; no save is queued and the worker is not run.
        CreateWriter();

        Assert.False(File.Exists(leftover));
        Assert.False(File.Exists(backupLeftover));
        Assert.True(File.Exists(someoneElses));
    }

    [Fact]
    public void A_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        // The old content is far longer than the new one, so writing over it in place would leave
        // a tail of x behind.
        _fixture.WriteMain(new string('x', 10_000));
        var writer = CreateWriter();

        writer.WriteSavegame("""{"Version":3}""");
        writer.WriteBackup("""{"Version":4}""");
        _worker.RunAll();
        writer.WaitForPendingWrite(TimeSpan.FromSeconds(5));

        Assert.Equal("""{"Version":3}""", File.ReadAllText(_fixture.MainPath));
        Assert.Equal("""{"Version":4}""", File.ReadAllText(_fixture.Paths.GetCompleteBackupPath()));
        // The main file and the backup are the two, which leaves no room for a temporary file.
        Assert.Equal(2, Directory.GetFiles(_fixture.Folder).Length);
    }
}
