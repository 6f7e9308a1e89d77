/*
 * Checks when the savegame scheduler saves and in which order, by driving a SchedulerRig through
 * virtual time and comparing what its recorders hold. Pump.RunSeconds moves the game clock frame
 * by frame, timers fall due, and the savers end in Writer or Cloud. Log keeps the order of
 * signals, file writes and waits, while MainSaves and BackupSaves keep the second of each write.
 * Cloud saves leave no Log entry, so they are checked through Cloud.Saves. Expected times follow
 * from the rig's intervals of 10, 15 and 120 seconds, with the first main save at 5.
 */
using R3;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Saving;

[StartsEarly]
public sealed class SavegameSchedulerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts with its own
    /// rig, at second zero and with an empty log.
    /// </summary>
    private readonly SchedulerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_saver_saves_on_its_own_timer_from_the_moment_the_scope_is_built()
    {
        _rig.Pump.RunSeconds(125);

        // Main saves fall at 5 + 10n seconds and backups at multiples of 15; the single cloud save
        // falls at 120, its next would be at 240.
        Assert.Equal([5, 15, 25, 35, 45, 55, 65, 75, 85, 95, 105, 115, 125], _rig.Writer.MainSaves);
        Assert.Equal([15, 30, 45, 60, 75, 90, 105, 120], _rig.Writer.BackupSaves);
        Assert.Equal(1, _rig.Cloud.Saves);
    }

    [Fact]
    public void Timed_saves_on_a_clock_of_their_own_count_its_time_not_the_games()
    {
        var real = new Brasserio.Engine.VirtualTimeProvider();
        using var rig = new SchedulerRig(timerClock: real);

        rig.Pump.RunSeconds(60);
        // The game clock has passed the times of six main saves, but the timers read the other
        // clock, which has not moved.
        Assert.Empty(rig.Writer.MainSaves);

        // The tick arrives from the other clock and is packed in the next frame, on the frames' thread.
        real.AdvanceSeconds(5);
        Assert.Empty(rig.Writer.MainSaves);
        rig.Pump.RunSeconds(0.25);
        // The writer stamps with the game clock, hence 60 plus one quarter-second frame. The
        // backup needs 15 seconds on the timer clock, which stands at 5.
        Assert.Equal([60.25], rig.Writer.MainSaves);
        Assert.Empty(rig.Writer.BackupSaves);
    }

    [Fact]
    public void The_first_cloud_slot_comes_after_two_minutes()
    {
        _rig.Pump.RunSeconds(119.75);
        Assert.Equal(0, _rig.Cloud.Saves);

        _rig.Pump.RunSeconds(0.25);
        Assert.Equal(1, _rig.Cloud.Saves);
    }

    [Fact]
    public void Timed_saves_send_no_before_saving_signal_and_leave_the_last_saved_stamp_alone()
    {
        var stamp = _rig.Document.Data.ApplicationTimeSavegame.LastSavedTimeStamp.Serialized;

        // Long enough for main saves at 5, 15 and 25 and backups at 15 and 30, so the checks below
        // follow real timed writes.
        _rig.Pump.RunSeconds(30);

        Assert.DoesNotContain("before saving", _rig.Log);
        Assert.Equal(stamp, _rig.Document.Data.ApplicationTimeSavegame.LastSavedTimeStamp.Serialized);
    }

    [Fact]
    public void Each_timed_save_is_announced_just_before_it_and_a_full_save_is_not()
    {
        _rig.Scheduler.OnBeforeTimedSave.Subscribe(_ => _rig.Log.Add("before timed save"));

        _rig.Pump.RunSeconds(15);
        _rig.Scheduler.SaveAll();

        // Main saves at 5 and 15 s, the backup at 15 s, each right after its own announcement; the full save has none.
        var timed = _rig.Log.TakeWhile(entry => entry != "before saving").ToList();
        Assert.Equal(6, timed.Count);
        Assert.All(timed.Where((_, i) => i % 2 == 0), entry => Assert.Equal("before timed save", entry));
        // Sorted because main and backup fall due together at 15 seconds, and the test leaves
        // their order open.
        Assert.Equal(["backup", "main", "main"], timed.Where((_, i) => i % 2 == 1).Order());
        Assert.Equal(["before saving", "main", "backup"], _rig.Log.SkipWhile(entry => entry != "before saving"));
    }

    [Fact]
    public void Pausing_saves_with_every_saver_once_right_after_one_before_saving_signal_and_waits_for_the_write()
    {
        // One second is short of the first timer at 5, so the whole log stems from the pause.
        _rig.Pump.RunSeconds(1);

        _rig.Application.OnApplicationPause(true);

        Assert.Equal(["before saving", "main", "backup", "wait"], _rig.Log);
        Assert.Equal(1, _rig.Cloud.Saves);
    }

    [Fact]
    public void Quitting_saves_everything_and_waits_for_the_main_file_write()
    {
        _rig.Pump.RunSeconds(1);

        // Goes to the dispatcher directly, since the host's OnApplicationQuit would dispose the
        // host as well.
        _rig.Application.Dispatcher.Quit();

        Assert.Equal(["before saving", "main", "backup", "wait"], _rig.Log);
    }

    [Fact]
    public void The_saved_text_is_the_packed_envelope_of_the_document_as_it_is_when_saved()
    {
        // Set after the scheduler received the document, so reading 1234 back shows that the text
        // is packed at save time.
        _rig.Document.Data.GemSavegame.Amount = 1234;
        _rig.Scheduler.SaveAll();

        // Unpacks with the converter and parser the savers were given; Single also fails the test
        // unless exactly one main save was written.
        var stored = _rig.Fixture.Converter.FromStorable(new SavegameJsonObject(84, _rig.Writer.MainTexts.Single()));
        Assert.Equal(1234, _rig.Fixture.Parser.FromJson<Savegame>(stored.JsonString).Data.GemSavegame.Amount);
        Assert.Contains("\"MetaDataSavegame\"", _rig.Writer.MainTexts.Single());
    }

    [Fact]
    public void While_suspended_only_the_timers_hold_and_resuming_saves_at_once()
    {
        _rig.Scheduler.Suspend();
        _rig.Pump.RunSeconds(30);
        Assert.Empty(_rig.Log);

        _rig.Scheduler.SaveAll();
        Assert.Equal(["before saving", "main", "backup"], _rig.Log);

        _rig.Log.Clear();
        _rig.Scheduler.Resume();
        Assert.Equal(["before saving", "main", "backup"], _rig.Log);

        _rig.Log.Clear();
        // At 35 seconds in all, a main save is due whether counted from the start or from the
        // resume, and a backup is due in neither case.
        _rig.Pump.RunSeconds(5);
        Assert.Equal(["main"], _rig.Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_or_a_quit_while_suspended_still_writes_the_savegame_and_waits_for_the_write(bool quit)
    {
        _rig.Scheduler.Suspend();
        _rig.Document.Data.GemSavegame.Amount = 777;

        if (quit) _rig.Application.Dispatcher.Quit();
        else _rig.Application.OnApplicationPause(true);

        Assert.Equal(["before saving", "main", "backup", "wait"], _rig.Log);
        var stored = _rig.Fixture.Converter.FromStorable(new SavegameJsonObject(84, _rig.Writer.MainTexts.Single()));
        Assert.Equal(777, _rig.Fixture.Parser.FromJson<Savegame>(stored.JsonString).Data.GemSavegame.Amount);
    }

    [Fact]
    public void Replacing_the_document_saves_the_new_one_with_every_saver_before_any_timer_fires()
    {
        var replacement = _rig.Fixture.Factory.CreateNew();

        _rig.Scheduler.ReplaceSavegame(replacement);

        Assert.Equal(["before saving", "main", "backup"], _rig.Log);
        Assert.Equal(1, _rig.Cloud.Saves);
        Assert.Contains(replacement.Id, _rig.Writer.MainTexts.Single());
    }

    [Fact]
    public void Without_a_document_saving_all_still_signals_but_writes_nothing()
    {
        using var rig = new SchedulerRig(withDocument: false);

        rig.Scheduler.SaveAll();
        rig.Pump.RunSeconds(30);
        rig.Application.OnApplicationPause(true);

        // The one signal comes from SaveAll; without a document the pause adds neither a signal
        // nor a wait.
        Assert.Equal(["before saving"], rig.Log);
        Assert.Equal(0, rig.Cloud.Saves);
    }

    [Fact]
    public void A_failing_backup_write_is_logged_and_the_schedule_and_the_other_savers_go_on()
    {
        using var rig = new SchedulerRig(failingBackup: true);

        rig.Pump.RunSeconds(30);
        rig.Application.OnApplicationPause(true);
        rig.Application.Dispatcher.Quit();

        // Backups are the timed ones at 15 and 30, then one each for pause and quit, still at
        // second 30. The writer records before it throws, so failed attempts count, and each gives
        // one of the four errors.
        Assert.Equal([15, 30, 30, 30], rig.Writer.BackupSaves);
        Assert.Equal([5, 15, 25, 30, 30], rig.Writer.MainSaves);
        Assert.Equal(2, rig.Cloud.Saves);
        var errors = rig.Logger.Entries.Where(e => e.Level == LogLevel.Error).ToList();
        Assert.Equal(4, errors.Count);
        Assert.All(errors, e => Assert.IsType<IOException>(e.Exception));
    }

    [Fact]
    public void Ending_the_savegame_scope_stops_the_timers_and_the_pause_and_quit_saves()
    {
        _rig.Pump.RunSeconds(5);
        _rig.EndScope();
        // Cleared after the scope has ended, so the final check sees just what the later frames,
        // pause and quit add.
        _rig.Log.Clear();

        _rig.Pump.RunSeconds(60);
        _rig.Application.OnApplicationPause(true);
        _rig.Application.Dispatcher.Quit();

        Assert.Empty(_rig.Log);
    }

    [Fact]
    public void Ticks_that_pile_up_while_frames_are_held_back_make_one_save_per_saver()
    {
        // Moves the clock without running a frame: six main and four backup times pass before the
        // single Step below.
        _rig.Fixture.Clock.AdvanceSeconds(60);

        _rig.Pump.Step();

        Assert.Single(_rig.Writer.MainSaves);
        Assert.Single(_rig.Writer.BackupSaves);
    }
}
