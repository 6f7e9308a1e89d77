/*
 * Writes an edited savegame to disk, boots the game on a virtual clock at a chosen moment and
 * checks which chain season runs and what became of the stage records. Boot does the writing,
 * starts the game and counts season start events in _seasonStarts from the loading of the game
 * root on. The small static helpers resolve from the current scopes on each call, so they can be
 * used again after a reload.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>The weekly chain seasons in the booted game, on the virtual clock from a savegame written at a chosen moment.</summary>
public sealed class ChainSeasonsInTheGameTests : IDisposable
{
    /// <summary>
    /// 15 March 2026 is a Sunday, and the expected season borders lie whole weeks from this second:
    /// 7 days later is 22 March, 21 days later is 5 April.
    /// </summary>
    private static readonly DateTime LastSunday = new(2026, 3, 15, 23, 59, 59, DateTimeKind.Utc);

    private readonly SavegameFixture _fixture = new();
    private readonly List<BootedGame> _boots = [];
    private int _seasonStarts;

    public void Dispose()
    {
        // The games go first, because they were started on the folder that belongs to the fixture.
        foreach (var boot in _boots) boot.Dispose();
        _fixture.Dispose();
    }

    // The moment of the start, whether a season ended on the last Sunday night is stored; the season the game then runs and how often one started.
    [Theory]
    [InlineData("2026-03-11T10:00:00", false, 0, "2026-03-11T10:00:00", "2026-03-15T23:59:59", 0)]
    [InlineData("2026-03-15T10:00:00", false, 0, "2026-03-15T10:00:00", "2026-03-15T23:59:59", 0)]
    [InlineData("2026-03-17T10:00:00", true, 1, "2026-03-15T23:59:59", "2026-03-22T23:59:59", 1)]
    [InlineData("2026-04-07T10:00:00", true, 1, "2026-04-05T23:59:59", "2026-04-12T23:59:59", 1)]
    public void A_start_runs_the_week_after_the_last_season_or_after_weeks_away_this_week_and_resets_the_stages(string now, bool stored, int id,
        string start, string end, int starts)
    {
        var boot = Boot(DateTime.Parse(now, null, System.Globalization.DateTimeStyles.AdjustToUniversal), savegame =>
        {
            // Without a stored season the game makes the first one itself: id 0, starting at the
            // boot's moment and ending on the coming Sunday night, with no start event counted.
            if (!stored) return;
            Chains(savegame).ChainSeasonCollectionSavegame.ChainSeasonSavegames.Add(new ChainSeasonSavegame { Id = 0, StartAtUtc = LastSunday.AddDays(-7), EndAtUtc = LastSunday });
            // The stage records are created here so that the first can be marked completed and
            // claimed. Finding it active and unclaimed after the boot then proves that the reset
            // ran.
            Chains(savegame).ChainRestaurantCollectionSavegame.ChainRestaurantSavegames = _fixture.Factory.CreateChainRestaurantSavegames();
            Chains(savegame).ChainRestaurantCollectionSavegame.ChainRestaurantSavegames[0].State = ChainStageState.Completed;
            Chains(savegame).ChainRestaurantCollectionSavegame.ChainRestaurantSavegames[0].HasClaimedRewards = true;
        });

        var schedule = Game(boot).Resolve<IChainSeasonsCollectionProvider>().ScheduleModifier;
        // A first season starts when the game scope is built, a few frames after the boot.
        var startSecond = new DateTime(schedule.StartAtUtc.Ticks - schedule.StartAtUtc.Ticks % TimeSpan.TicksPerSecond);
        // The start is cut to the whole second because a first season begins some frames after the
        // boot. Ids count seasons, not weeks: a start on 7 April, three weeks after season 0
        // ended, still gives id 1, running from 5 to 12 April.
        Assert.Equal((id, Utc(start), Utc(end), starts), (schedule.Id, startSecond, schedule.EndAtUtc, _seasonStarts));
        var stage = Chains(Stored(boot)).ChainRestaurantCollectionSavegame.ChainRestaurantSavegames[0];
        Assert.Equal((ChainStageState.Active, false), (stage.State, stage.HasClaimedRewards));
    }

    [Fact]
    public void At_the_weeks_end_a_player_inside_a_stage_is_told_and_sent_to_the_Diner_and_every_stage_starts_again()
    {
        // The clock begins at 22:59:59 on the season's last evening, one hour before the stored
        // season 0 ends.
        var boot = Boot(LastSunday.AddHours(-1), savegame =>
        {
            Chains(savegame).ChainSeasonCollectionSavegame.ChainSeasonSavegames.Add(new ChainSeasonSavegame { Id = 0, StartAtUtc = LastSunday.AddDays(-7), EndAtUtc = LastSunday });
            // Single makes the setup fail at once if the new savegame holds no record, or more
            // than one, for the City chain.
            savegame.Data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames
                .Single(u => u.Feature == FeatureId.RestaurantChain && u.SubType == (int)RestaurantChain.City).IsUnlocked = true;
        });
        var stage = Game(boot).Resolve<IChainRestaurantCollectionProvider>()[RestaurantId.RC_City_0];
        Assert.True(stage.IsUnlocked.CurrentValue);
        Assert.False(Game(boot).Resolve<IChainRestaurantCollectionProvider>()[RestaurantId.RC_City_1].IsUnlocked.CurrentValue);

        // Switching restaurants goes through a reload, which has to finish before the current
        // restaurant can be read.
        Game(boot).Resolve<IRestaurantCollectionModifier>().SwitchTo(RestaurantId.RC_City_0, Features.RestaurantSwitch.SwitchReason.Switch);
        boot.RunThroughReload();
        Assert.Equal(RestaurantId.RC_City_0, Game(boot).Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        // Half an hour brings the clock to about 23:29:59, still inside the season, so the panel
        // must stay closed.
        boot.Clock.Advance(TimeSpan.FromMinutes(30));
        boot.Pump.Step(5);
        Assert.False(Panels(boot).IsPanelOpen(typeof(ChainSeasonEndedPanelView)));

        // Together with the first 30 minutes this makes 61, about a minute past the season's end.
        // The panel may need some frames to open, hence RunUntil.
        boot.Clock.Advance(TimeSpan.FromMinutes(31));
        boot.RunUntil(() => Panels(boot).IsPanelOpen(typeof(ChainSeasonEndedPanelView)));
        // The back key leaves the panel open: its button is the only way out.
        boot.Root.Resolve<BackButtonService>().NotifyBackKeyDown();
        boot.Pump.Step(3);
        Assert.True(Panels(boot).IsPanelOpen(typeof(ChainSeasonEndedPanelView)));
        var view = Game(boot).Resolve<ChainSeasonEndedPanelView>();
        ((IPointerHandler)view.CloseButtonNode).OnPointerClick(new PointerEvent(default, default, default));
        boot.RunThroughReload();

        Assert.Equal(RestaurantId.Diner, Game(boot).Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        var chains = Chains(Stored(boot));
        // The ended season stays stored beside its successor, which ends exactly one week later.
        Assert.Equal([0, 1], chains.ChainSeasonCollectionSavegame.ChainSeasonSavegames.Select(s => s.Id));
        Assert.Equal(LastSunday.AddDays(7), chains.ChainSeasonCollectionSavegame.ChainSeasonSavegames[1].EndAtUtc);
        // The player had entered this stage, so a visit count of 0 shows a fresh record. It is
        // unlocked again because the City chain itself stays open across seasons.
        var city0 = chains.ChainRestaurantCollectionSavegame.ChainRestaurantSavegames[0].RestaurantSavegame;
        Assert.Equal((RestaurantId.RC_City_0, 0, true), (city0.RestaurantId, city0.VisitedCount, city0.IsUnlocked));
        Assert.Equal(1, _seasonStarts);
    }

    /// <summary>
    /// The texts carry no offset, so the hour is kept as written, and comparing two DateTime values
    /// looks at their ticks, not their kind.
    /// </summary>
    private static DateTime Utc(string text) => DateTime.Parse(text, null, System.Globalization.DateTimeStyles.AdjustToUniversal);

    private static RestaurantChainsSavegame Chains(Savegame savegame) => savegame.Data.RestaurantChainsSavegame;

    /// <summary>
    /// Reads the savegame object held by the running savegame scene, not the file on disk, so no
    /// save has to happen before the assertion.
    /// </summary>
    private static Savegame Stored(BootedGame boot) => boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();

    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static IPanelManagementService Panels(BootedGame boot) => Game(boot).Resolve<IPanelManagementService>();

    /// <summary>
    /// The edit has to be complete before the file is written, and the file written before the game
    /// is created on that folder, since the boot loads its state from there.
    /// </summary>
    private BootedGame Boot(DateTime now, Action<Savegame> edit)
    {
        var savegame = _fixture.Factory.CreateNew();
        edit(savegame);
        new LocalSavegameFileWriter(_fixture.Paths).WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));
        var boot = new BootedGame(folder: new DataFolder(_fixture.Folder), clockStart: new DateTimeOffset(now));
        _boots.Add(boot);
        // Subscribed before the game runs, because the game root loads during RunUntilInGame. The
        // bus is resolved only once that scene has loaded, and a season started by the boot is
        // still counted.
        boot.Game.Scenes.Events.Subscribe(e =>
        {
            if (e is { Scene: SceneIndex.GameRoot, Loaded: true }) boot.Root.Resolve<IChainSeasonStartEventBus>().OnEvent.Subscribe(_ => _seasonStarts++);
        });
        boot.RunUntilInGame();
        return boot;
    }
}
