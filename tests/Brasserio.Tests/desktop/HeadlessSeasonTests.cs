using Brasserio.Services.HostRun;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.Missions;
using Brasserio.Server.Player;
using Brasserio.Services.Authentication;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

/// <summary>The headless game over its embedded server, both clocks moved into a season the shipped schedule runs.</summary>
[StartsEarly]
public sealed class HeadlessSeasonTests
{
    [Fact]
    public async Task With_the_clock_moved_into_a_running_season_mission_claims_add_its_points_and_the_summary_names_them()
    {
        var offset = OffsetIntoARunningSeason(DateTime.UtcNow);
        using var folder = new TempFolder();
        using var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new EmbeddedBackendServer(folder.Folder, offset), LiveClockOffset = offset, SaveClock = TimeProvider.System,
        }, folder.Folder, clockStart: DateTimeOffset.UtcNow);
        // No "season none" check here: under load the embedded server may answer the first poll before the game is up.
        boot.RunUntilInGame();

        // The server answers in real time: frames go on until the polled season is current.
        var seasons = Game(boot).Resolve<IEventSeasonCollectionModel>();
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (seasons.MetaModel.Id < 0 || !seasons.MetaModel.IsRunning)
        {
            Assert.True(DateTime.UtcNow < deadline, "no season within 30 s; log: " + string.Join("\n", boot.EngineLog.Snapshot().TakeLast(10)));
            boot.Pump.Step();
            await Task.Delay(2);
        }
        boot.Clock.Advance(TimeSpan.FromSeconds(1));
        var missions = Game(boot).Resolve<IMissionCollectionProvider>().Missions.Where(m => m.SeasonPoints.CurrentValue > 0).Take(2).ToArray();
        Assert.Equal(2, missions.Length);
        foreach (var mission in missions) mission.Claim();

        var points = missions.Sum(m => m.SeasonPoints.CurrentValue);
        Assert.Equal(points, seasons.MetaModel.Points.CurrentValue);
        Assert.Equal($"season {seasons.MetaModel.Id} (Running): {points} points, active milestone {(points >= 100 ? 1 : 0)} of {(points >= 100 ? 200 : 100)}",
            HeadlessRunReport.Season(boot.Game));
        Assert.NotEmpty(boot.Root.Resolve<IPlayFabAuthenticationService>().AuthenticationId.CurrentValue);
    }

    // Whole days ahead, to the middle of a season's first day or later, so both clocks stand inside it for the test's length.
    private static TimeSpan OffsetIntoARunningSeason(DateTime now)
    {
        var schedule = LiveEventSchedule.Load(LiveEventSchedule.DefaultFolder);
        for (var days = 0; days < 60; days++)
        {
            var at = now.AddDays(days);
            if (schedule.ActiveAt(LiveEventSchedule.Season, at, "9.9") is { } season && season.StartAtUtc <= at.AddHours(-1) && at.AddHours(1) < season.EndAtUtc)
                return TimeSpan.FromDays(days);
        }
        throw new InvalidOperationException("The shipped schedule runs no season in the next 60 days.");
    }

    private static Packages.Injection.Scope Game(BootedGame boot) => boot.GameScope;
}
