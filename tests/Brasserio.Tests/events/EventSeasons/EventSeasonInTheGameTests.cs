/*
 * Boots the whole game from a savegame file and checks a season's points, milestones and pass
 * inside the running game. Boot writes the seasons to the file, starts the game at a fixed time
 * and runs it until play begins. Tests then resolve models from the game scope and ask for that
 * scope again after a restaurant switch, since the switch builds a new one. Progression events
 * whose names start with EventSeason are gathered in one list from the start of the boot.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>A stored season in the booted game: its points, its milestones and its pass, over scope builds and restaurant switches.</summary>
[StartsEarly(4)]
public sealed class EventSeasonInTheGameTests : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly List<BootedGame> _boots = [];
    private readonly List<string> _progression = [];

    public void Dispose()
    {
        // The games go before the fixture, because they run on its folder.
        foreach (var boot in _boots) boot.Dispose();
        _fixture.Dispose();
    }

    /// <summary>
    /// Fixed at the start of the boot, so it does not move when a test advances the game's clock.
    /// </summary>
    private DateTime Now => SavegameFixture.Start.UtcDateTime;

    // The season's start and end in seconds from the boot, the seconds played before adding, the value added; whether it counts.
    [Theory]
    [InlineData(-3600, 86400, 0, 1, true)]
    [InlineData(-3600, 86400, 0, 0, false)]
    [InlineData(0, 86400, 0, 40, true)]
    [InlineData(3600, 86400, 0, 40, false)]
    [InlineData(-3600, 10, 10, 40, false)]
    public void Points_count_only_from_one_up_while_the_season_runs_and_the_snapshot_is_taken_either_way(int startSeconds, int endSeconds, int playSeconds,
        int value, bool counts)
    {
        // In the last case the season ends 10 seconds after the boot and 10 seconds are played, so
        // it is over when the points arrive and keeps its 150.
        var boot = Boot(Season(7, startSeconds, endSeconds, points: 150));
        boot.Clock.Advance(TimeSpan.FromSeconds(playSeconds));
        var game = Game(boot);
        var mediator = game.Resolve<IEventSeasonPointsMediatorModel>();
        var played = 0;
        using var _ = mediator.OnPlayAnimation.Subscribe(_ => played++);
        // A season that has not started is not the current one, so the default season with 0
        // points answers in its place.
        var stored = startSeconds <= 0;

        mediator.AddPointsSafe(value, EconomyTransactionSource.ReachMilestone);

        Assert.Equal(stored ? (counts ? 150 + value : 150) : 0, game.Resolve<IEventSeasonCollectionModel>().MetaModel.Points.CurrentValue);
        // The animation is tied to points that count; a refused amount plays nothing.
        Assert.Equal(counts ? 1 : 0, played);
        // Milestone 1 (200 points) is the one to reach with 150; the default season starts from nothing.
        Assert.Equal(stored ? (1, 200, 150, 0.5f) : (0, 100, 0, 0f),
            (mediator.ActiveMilestoneId, mediator.ActiveMilestoneRequiredPoints, mediator.StartPoints, mediator.StartProgress));
        // The end points are checked only when the amount counted, unlike the start values above.
        if (counts) Assert.Equal(150 + value, mediator.EndPoints);
    }

    [Fact]
    public void A_pass_bought_while_the_season_runs_completes_the_premium_rewards_reached_and_adds_its_points_once()
    {
        var boot = Boot(Season(7, -3600, 86400, points: 250));
        var game = Game(boot);
        var milestones = game.Resolve<IEventSeasonMilestoneCollectionModel>();
        // With 250 points the first two milestones, at 100 and 200, are reached and the third is
        // not.
        Assert.Equal([true, true, false], milestones.All.Take(3).Select(m => m.FreeItem.IsCompleted.CurrentValue));
        Assert.All(milestones.All, m => Assert.False(m.PremiumItem.IsCompleted.CurrentValue));

        // Setting the stored flag acts as the purchase, with no shop involved.
        Pass(game).IsOwned.Value = true;

        var meta = game.Resolve<IEventSeasonCollectionModel>().MetaModel;
        // The pass adds 1000 points to the 250, which is enough to complete the whole ladder.
        Assert.Equal(1250, meta.Points.CurrentValue);
        Assert.All(milestones.All, m => Assert.True(m.PremiumItem.IsCompleted.CurrentValue && m.FreeItem.IsCompleted.CurrentValue));
        Assert.True(meta.CompletedAll.CurrentValue);
        // With the ladder complete, the active milestone stays on the last one, id 9, instead of
        // running past the end.
        Assert.Equal(9, game.Resolve<IActiveEventSeasonMilestoneModel>().Current.CurrentValue.Id);

        boot.SwitchTo(RestaurantId.Chinese);
        // The new scope finds the pass already owned and must not add the 1000 points again.
        Assert.Equal(1250, Game(boot).Resolve<IEventSeasonCollectionModel>().MetaModel.Points.CurrentValue);
        Assert.True(Game(boot).Resolve<IEventSeasonPassRequirementModel>().IsFulfilled.CurrentValue);
    }

    // The stored paid flag (absent in older savegames) of a season whose pass is owned at the start; the points after the start and after a switch.
    [Theory]
    [InlineData(false, 1100)]
    [InlineData(null, 100)]
    [InlineData(true, 100)]
    public void A_pass_owned_at_the_start_pays_once_unless_its_points_were_paid(bool? paid, double points)
    {
        // Only an explicit false pays out, giving 100 + 1000 = 1100. A missing flag counts as
        // already paid, so older savegames get nothing extra.
        var record = Season(7, -3600, 86400, points: 100);
        record.MetaSavegame.HasReceivedPassPoints = paid;
        record.IapPackageCollectionSavegame.IapPackageSavegames.Single(p => p.IapId == IapId.Event_Season_Pass).IsOwned = true;
        var boot = Boot(record);

        Assert.Equal(points, Game(boot).Resolve<IEventSeasonCollectionModel>().MetaModel.Points.CurrentValue);
        boot.SwitchTo(RestaurantId.Chinese);
        Assert.Equal(points, Game(boot).Resolve<IEventSeasonCollectionModel>().MetaModel.Points.CurrentValue);
        // After the start the flag is true in all three cases, even where it was missing. It is
        // read from the savegame scope, which holds the records.
        Assert.True(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data.EventSeasonCollectionSavegame.Savegames[0].MetaSavegame.HasReceivedPassPoints);
    }

    [Fact]
    public void A_completed_milestone_is_reported_once_over_two_scope_builds_and_its_claim_pays_the_reward()
    {
        var boot = Boot(Season(7, -3600, 86400, points: 150));
        var game = Game(boot);
        // The second scope sees milestone 0 as already reached with 150 points, and this must not
        // report it a second time.
        boot.SwitchTo(RestaurantId.Chinese);
        game = Game(boot);
        var milestone = game.Resolve<IEventSeasonMilestoneCollectionModel>()[0]!;
        var gems = game.Resolve<Features.Currencies.ICurrencyCollectionProvider>().Item(Features.Currencies.CurrencyType.Gems);
        var before = gems.Amount.CurrentValue;

        // The first claim succeeds and a repeat is refused. The premium item is refused because
        // the pass is not owned.
        Assert.True(milestone.FreeItem.TryClaim());
        Assert.False(milestone.FreeItem.TryClaim());
        Assert.False(milestone.PremiumItem.TryClaim());

        // The list covers the boot, the switch and the claims, so a repeated report from either
        // scope would show up here.
        Assert.Equal(["EventSeasonMilestoneCompleted", "EventSeasonMilestoneClaimed"], _progression);
        Assert.Equal(before + 5, gems.Amount.CurrentValue);
    }

    [Fact]
    public void Without_a_season_the_default_one_takes_no_points_and_shows_no_pop_up()
    {
        var boot = Boot();
        var game = Game(boot);
        var meta = game.Resolve<IEventSeasonCollectionModel>().MetaModel;

        game.Resolve<IEventSeasonPointsMediatorModel>().AddPointsSafe(50, EconomyTransactionSource.ReachMilestone);

        // Both pop-ups count as seen, which keeps them from being shown for a season that does not
        // exist.
        Assert.Equal((-1, Features.EventStates.EventState.PreAnnounced, 0d, true, true),
            (meta.Id, meta.State.CurrentValue, meta.Points.CurrentValue, meta.HasSeenStartedPopup.CurrentValue, meta.HasSeenEndedPopup.CurrentValue));
        // A factor of 1 leaves income unchanged.
        Assert.Equal(1, game.Resolve<IEventSeasonPassBoostModel>().EventRestaurantAdditiveBoostFactor.CurrentValue);
    }

    /// <summary>
    /// Start and end are seconds from the boot, and the season is announced two hours before its
    /// start.
    /// </summary>
    private EventSeasonSavegame Season(int id, int startSeconds, int endSeconds, double points)
    {
        var record = _fixture.Factory.CreateEventSeasonSavegame(new EventSeasonDto
        {
            Id = id, AnnounceAtUtc = Now.AddSeconds(startSeconds - 7200), StartAtUtc = Now.AddSeconds(startSeconds), EndAtUtc = Now.AddSeconds(endSeconds),
        });
        record.MetaSavegame.Points = points;
        return record;
    }

    private BootedGame Boot(params EventSeasonSavegame[] seasons)
    {
        var savegame = _fixture.Factory.CreateNew();
        savegame.Data.EventSeasonCollectionSavegame.Savegames.AddRange(seasons);
        // The file has to be in place before the game is made, because the game loads its seasons
        // from it.
        new LocalSavegameFileWriter(_fixture.Paths).WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));
        var boot = new BootedGame(folder: new DataFolder(_fixture.Folder), clockStart: SavegameFixture.Start);
        // Kept before the run begins, so the game is disposed even if the boot throws.
        _boots.Add(boot);
        // Subscribed before the run, and to the bus as soon as the root scene has loaded, so that
        // reports made during the boot are caught too.
        boot.Game.Scenes.Events.Subscribe(e =>
        {
            if (e is { Scene: SceneIndex.GameRoot, Loaded: true })
                boot.Root.Resolve<IProgressionMilestoneEventBus>().OnEvent
                    .Where(p => p.ProgressionMilestone.StartsWith("EventSeason"))
                    .Subscribe(p => _progression.Add(p.ProgressionMilestone));
        });
        boot.RunUntilInGame();
        return boot;
    }

    private static Scope Game(BootedGame boot) => boot.GameScope;

    /// <summary>
    /// Looks only at the current season, so the season under test has to be running.
    /// </summary>
    private static Features.IapPackages.Persistence.IIapPackagePersistence Pass(Scope game) =>
        game.Resolve<IEventSeasonCollectionPersistence>().Current.CurrentValue.IapPackageCollectionPersistence[IapId.Event_Season_Pass];
}
