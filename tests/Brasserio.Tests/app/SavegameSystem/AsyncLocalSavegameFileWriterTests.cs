using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Tests.App.SavegameSystem;

public sealed class AsyncLocalSavegameFileWriterTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly ManualTaskScheduler _worker = new();

    public void Dispose() => _fixture.Dispose();

    private AsyncLocalSavegameFileWriter CreateWriter() =>
        new(_fixture.Paths, _fixture.Lock, _fixture.SavegameLogger, _worker);

    [Fact]
    public void A_save_returns_before_the_file_is_written_and_creates_the_missing_folder()
    {
        var writer = CreateWriter();
        writer.WriteSavegame("""{"Version":1}""");
        Assert.False(File.Exists(_fixture.MainPath));

        _worker.RunAll();

        Assert.True(writer.WaitForPendingWrite(TimeSpan.FromSeconds(5)));
        Assert.Equal("""{"Version":1}""", File.ReadAllText(_fixture.MainPath));
    }

    [Fact]
    public void A_newer_save_drops_a_queued_one_without_logging_an_error()
    {
        var writer = CreateWriter();
        writer.WriteSavegame("""{"Version":1}""");
        writer.WriteSavegame("""{"Version":2}""");

        _worker.RunAll();
        Assert.True(writer.WaitForPendingWrite(TimeSpan.FromSeconds(5)));

        Assert.Equal("""{"Version":2}""", File.ReadAllText(_fixture.MainPath));
        Assert.Empty(_fixture.Logger.Entries);
    }

    [Fact]
    public void A_save_waiting_on_the_lock_does_not_overwrite_a_newer_one()
    {
        var writer = CreateWriter();
        using (_fixture.Lock.Enter())
        {
            writer.WriteSavegame("""{"Version":1}""");
            _ = Task.Run(_worker.RunAll);
            // The older write has started and now waits for the lock a fetch holds.
            Assert.True(SpinWait.SpinUntil(() => _worker.Tasks[0].Status == TaskStatus.Running, TimeSpan.FromSeconds(5)));
            writer.WriteSavegame("""{"Version":2}""");
        }
        _worker.RunAll();
        Assert.True(writer.WaitForPendingWrite(TimeSpan.FromSeconds(5)));
        Assert.True(SpinWait.SpinUntil(() => _worker.Tasks[0].IsCompleted, TimeSpan.FromSeconds(5)));

        Assert.Equal("""{"Version":2}""", File.ReadAllText(_fixture.MainPath));
        Assert.True(_worker.Tasks[0].IsCanceled);
        Assert.Empty(_fixture.Logger.Entries);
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

        Assert.Empty(Directory.GetFiles(_fixture.Folder));
        var entry = Assert.Single(_fixture.Logger.Entries);
        Assert.Equal(Brasserio.Packages.Logging.LogLevel.Error, entry.Level);
        Assert.NotNull(entry.Exception);
    }

    [Fact]
    public void A_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        _fixture.WriteMain(new string('x', 10_000));
        var writer = CreateWriter();

        writer.WriteSavegame("""{"Version":3}""");
        writer.WriteBackup("""{"Version":4}""");
        _worker.RunAll();
        writer.WaitForPendingWrite(TimeSpan.FromSeconds(5));

        Assert.Equal("""{"Version":3}""", File.ReadAllText(_fixture.MainPath));
        Assert.Equal("""{"Version":4}""", File.ReadAllText(_fixture.Paths.GetCompleteBackupPath()));
        Assert.Equal(2, Directory.GetFiles(_fixture.Folder).Length);
    }
}
