/*
 * Builds a SavegameScheduler whose collaborators are recorders, so tests can read back what was
 * saved, when and in what order. The fixture's virtual clock is shared by the pump, the scheduler
 * and the writer; a timerClock, if given, goes to the scheduler as a separate clock for its
 * timers. Signals, writes and waits meet in the one Log, which makes their order comparable.
 */
using Brasserio.Engine;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.App.SavegameSystem;
using R3;

namespace Brasserio.Tests.App.SavegameSystem.Saving;

/// <summary>The scheduler with the real savers over recording writers, run frame by frame on the virtual clock.</summary>
public sealed class SchedulerRig : IDisposable
{
    /// <summary>
    /// Field and property initializers run before the constructor body, so the fixture and Log
    /// exist when the constructor hands them on.
    /// </summary>
    private readonly SavegameFixture _fixture = new();
    private readonly Disposer _scope;

    public SchedulerRig(bool withDocument = true, bool failingBackup = false, TimeProvider? timerClock = null)
    {
        Application = new TestFrameHost(_fixture.Clock);
        // Quarter-second frames land exactly on every due time.
        Pump = new ManualFramePump(Application, _fixture.Clock, frameSeconds: 0.25);
        Writer = new RecordingWriter(_fixture.Clock, Log, failingBackup);
        Cloud = new CountingSaver(TimeSpan.FromSeconds(120));
        _scope = new Disposer(null, DisposerType.Savegame);
        Document = _fixture.Factory.CreateNew();
        // Document is created even when withDocument is false; the scheduler then simply receives
        // null in its place.
        Scheduler = new SavegameScheduler<SavegameData>(withDocument ? Document : null,
            [new LocalSaver(_fixture.Parser, _fixture.Converter, Writer, 10), new BackupSaver(_fixture.Parser, _fixture.Converter, Writer, 15), Cloud],
            _scope, _fixture.Clock, Application.Dispatcher, _fixture.SavegameLogger, [Writer],
            timerClock is null ? null : new SavegameTimerClock(timerClock));
        Scheduler.OnBeforeSaving.Subscribe(_ => Log.Add("before saving"));
    }

    public TestFrameHost Application { get; }
    public ManualFramePump Pump { get; }
    public RecordingWriter Writer { get; }
    /// <summary>In the cloud saver's place, on its schedule.</summary>
    public CountingSaver Cloud { get; }
    public Savegame Document { get; }
    public SavegameScheduler<SavegameData> Scheduler { get; }
    public List<string> Log { get; } = [];
    public RecordingLogger Logger => _fixture.Logger;
    public SavegameFixture Fixture => _fixture;

    public void EndScope() => _scope.Dispose();

    /// <summary>
    /// Ends the savegame scope first, while the dispatcher and clock that the scheduler was given
    /// still exist. After EndScope this disposes the same scope a second time.
    /// </summary>
    public void Dispose()
    {
        _scope.Dispose();
        Application.Dispose();
        _fixture.Dispose();
    }

    public sealed class CountingSaver(TimeSpan interval) : ISavegameSaver
    {
        public int Saves { get; private set; }
        public TimeSpan Interval => interval;
        /// <summary>
        /// Equal to the interval, so the first save comes a full 120 seconds in.
        /// </summary>
        public TimeSpan DueTime => interval;

        public void Save<T>(ISavegame<T> savegame) => Saves++;
    }

    public sealed class RecordingWriter(TimeProvider clock, List<string> log, bool failingBackup) : ISavegameFileWriter, IPendingSavegameWrite
    {
        /// <summary>
        /// Taken while the rig is being built, before any frame has run, so Elapsed counts seconds
        /// from the rig's start.
        /// </summary>
        private readonly DateTimeOffset _start = clock.GetUtcNow();

        public List<double> MainSaves { get; } = [];
        public List<double> BackupSaves { get; } = [];
        public List<string> MainTexts { get; } = [];
        public int Waits { get; private set; }

        public void WriteSavegame(string text)
        {
            MainSaves.Add(Elapsed);
            MainTexts.Add(text);
            log.Add("main");
        }

        public void WriteBackup(string text)
        {
            BackupSaves.Add(Elapsed);
            log.Add("backup");
            // Thrown after recording, so a failed backup still shows up in BackupSaves and the
            // log.
            if (failingBackup) throw new IOException("The disk is full.");
        }

        /// <summary>
        /// Returns at once whatever the timeout; the log entry shows where in the sequence the wait
        /// was asked for.
        /// </summary>
        public bool WaitForPendingWrite(TimeSpan timeout)
        {
            Waits++;
            log.Add("wait");
            return true;
        }

        private double Elapsed => (clock.GetUtcNow() - _start).TotalSeconds;
    }
}
