using System.Text.Json;
using Brasserio.Engine.Scenes;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>The envelopes a booted game stores carry the savegame's play time, across a restart.</summary>
public sealed class ProgressInTheGameTests
{
    [Theory]
    // game seconds played in the first run, then in the second before its event
    [InlineData(0, 60)]
    [InlineData(120, 0)]
    [InlineData(120, 60)]
    public void A_stored_envelope_holds_the_play_time_since_install_and_since_the_app_started_after_a_restart(int first, int second)
    {
        using var temp = new TempFolder();
        double atRestart;
        using (var boot = new BootedGame(folder: temp.Folder))
        {
            boot.RunUntilInGame();
            Play(boot, first);
            atRestart = SaveAll(boot);
        }

        using var again = new BootedGame(folder: temp.Folder);
        again.RunUntilInGame();
        Play(again, second);
        SaveAll(again);
        var progress = StoredProgress(again);

        Assert.InRange(atRestart, first, first + 20);
        Assert.InRange(progress.SinceAppStart, second, second + 20);
        Assert.Equal(atRestart + progress.SinceAppStart, progress.SinceInstall, 6);
    }

    // The play time counts whole periods from the game scene's start, which comes with its last initializers; frames
    // of the virtual clock fall a fraction of a tick short of whole seconds, so one frame more reaches the last period.
    private static void Play(BootedGame boot, int seconds)
    {
        boot.Pump.RunSeconds(seconds);
        boot.Pump.Step();
    }

    private static double SaveAll(BootedGame boot)
    {
        var game = boot.GameScope;
        game.Resolve<ISavegameScheduler>().SaveAll();
        return TimeSpan.FromTicks(game.Resolve<Savegame>().Data.MetaDataSavegame.PlayTimeTicks).TotalSeconds;
    }

    private static (double SinceInstall, double SinceAppStart) StoredProgress(BootedGame boot)
    {
        var published = new List<EventDto>();
        using (boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Enqueued.Subscribe(published.Add))
            boot.Game.ProjectScope.Resolve<IDataPlatformSdk>().Publish(new SessionStartPayload());
        var id = Assert.Single(published).EventId;
        var stored = Assert.Single(CachedEnvelopes.Of(boot.Game.ProjectScope), e => e.EventId == id);
        var progress = Assert.IsType<JsonElement>(stored.Progress);
        return (progress.GetProperty("PlaytimeSecondsSinceInstall").GetDouble(), progress.GetProperty("PlaytimeSecondsSinceAppStart").GetDouble());
    }
}
