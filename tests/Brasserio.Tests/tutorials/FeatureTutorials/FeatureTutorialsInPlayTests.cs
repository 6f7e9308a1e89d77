using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using R3;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>
/// The scripted player of the start tutorial plays on past its end through the feature tutorials that come to it: the
/// ad tickets, a running event and a festival. Between two tutorials the test plays what a player does unguided.
/// </summary>
public sealed class FeatureTutorialsInPlayTests : IDisposable
{
    private static readonly TutorialId[] Flows =
    [
        TutorialId.AdTicketIntroductionTutorial, TutorialId.RenovationTutorial, TutorialId.RenovationCompleteTutorial, TutorialId.EnterEventTutorial,
        TutorialId.StartEventTutorial, TutorialId.EnterEventFestivalTutorial, TutorialId.FailEventFestivalTutorial,
    ];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static ITutorialProvider Tutorial(BootedGame boot, TutorialId id) => Game(boot).Resolve<ITutorialCollectionProvider>()[id];

    [Fact]
    public void After_the_start_tutorial_ad_tickets_an_event_and_a_festival_each_guide_the_player_once()
    {
        using var boot = NewPlayerGame.Boot(TutorialVariant.Original, _folder.Folder);
        var player = new ScriptedTutorialPlayer(boot);
        player.PlayUntil(() => Tutorial(boot, TutorialId.ComponentBoostTutorial).State.CurrentValue == TutorialState.Completed, 200_000);
        Assert.Equal(TutorialState.Completed, Tutorial(boot, TutorialId.StartGameTutorial).State.CurrentValue);
        // Each flow's runs, counted in every game scope the switches build.
        var runs = Flows.ToDictionary(id => id, _ => 0);
        var counting = new CompositeDisposable();
        void Count(Scope game)
        {
            foreach (var id in Flows)
                game.Resolve<ITutorialCollectionProvider>()[id].State.Where(s => s == TutorialState.Running).Subscribe(_ => runs[id]++).AddTo(counting);
        }
        Count(Game(boot));
        using var counted = boot.Game.Scenes.Events.Where(e => e is { Scene: SceneIndex.Game, Loaded: true }).Subscribe(_ => Count(Game(boot)));
        using var _ = counting;

        // Adverts skipped with tickets: the introduction, and its tickets once it is closed.
        Game(boot).Resolve<IRewardedVideoFreeFlagModifier>().SetFlagType(RewardedVideoSkipReason.AdTicket);
        player.PlayUntil(() => Tutorial(boot, TutorialId.AdTicketIntroductionTutorial).State.CurrentValue == TutorialState.Completed, 3_000);
        Assert.True(Game(boot).Resolve<IGameItemCollectionProvider>().Item(GameItemType.AdTicket, 0).Amount.CurrentValue > 0);
        // The player closes the tickets' reward.
        CloseWhatIsOpen(boot, player);

        // The Diner's guests fill its first star tier: the first renovation is guided from the build menu over the map to
        // its skip and its claim, which reloads the Diner at its second tier, greeted once.
        EarnedStars.FillFirstTier(Game(boot));
        player.PlayUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen), 6_000);
        boot.RunUntilInGame();
        player.PlayUntil(() => Tutorial(boot, TutorialId.RenovationCompleteTutorial).State.CurrentValue == TutorialState.Completed, 3_000);
        Assert.Equal(Features.Tiers.RestaurantTier.Tier1, Game(boot).Resolve<Features.Tiers.IRestaurantTierCollectionProvider>().Current.Tier.CurrentValue);
        Assert.Equal([0, 1, 2, 3, 4], player.LinesRead.Where(l => l.Tutorial == TutorialId.RenovationTutorial).Select(l => l.Line));

        // The event's schedule reaches a running event: the player is led over the map into it and greeted there.
        CloseWhatIsOpen(boot, player);
        StartEvent(boot);
        player.PlayUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen), 6_000);
        boot.RunUntilInGame();
        Assert.Equal(RestaurantId.Event, Game(boot).Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        player.PlayUntil(() => Tutorial(boot, TutorialId.StartEventTutorial).State.CurrentValue == TutorialState.Completed, 6_000);
        Assert.Equal([0, 1, 2, 3, 4], player.LinesRead.Where(l => l.Tutorial == TutorialId.StartEventTutorial).Select(l => l.Line));

        // A festival: its stall's first opening guides the first run to its first prize, the tutorial's.
        var run = StartFestival(boot);
        CloseWhatIsOpen(boot, player);
        Press(boot, (UiNode)Game(boot).Resolve<EventFestivalHudWidget>().View.OpenButton);
        player.PlayUntil(() => Tutorial(boot, TutorialId.EnterEventFestivalTutorial).State.CurrentValue == TutorialState.Completed, 3_000);
        Assert.Equal(EventFestivalRunState.Running, run.State.CurrentValue);
        Assert.Equal(GameItemType.Gems, Assert.Single(run.RewardItems).GameItemType);
        // Then the player picks boxes until a banana peel ends the run, and the first lost run goes on for free.
        var stall = Game(boot).Resolve<EventFestivalPanelView>();
        for (var pick = 0; pick < 30 && run.State.CurrentValue == EventFestivalRunState.Running; pick++)
        {
            boot.RunUntil(() => stall.ChestRewardItems.Any(box => box.OpenButton.Interactable) || run.State.CurrentValue != EventFestivalRunState.Running, 1_200);
            if (run.State.CurrentValue != EventFestivalRunState.Running) break;
            var level = run.Level.CurrentValue;
            Press(boot, (UiNode)stall.ChestRewardItems.First(box => box.OpenButton.Interactable).OpenButton);
            boot.RunUntil(() => run.Level.CurrentValue != level || run.State.CurrentValue != EventFestivalRunState.Running, 1_200);
        }
        Assert.Equal(EventFestivalRunState.GameOver, run.State.CurrentValue);
        player.PlayUntil(() => Tutorial(boot, TutorialId.FailEventFestivalTutorial).State.CurrentValue == TutorialState.Completed, 3_000);
        Assert.Equal(EventFestivalRunState.Running, run.State.CurrentValue);

        Assert.All(Flows, id => Assert.Equal((id, TutorialState.Completed, 1), (id, Tutorial(boot, id).State.CurrentValue, runs[id])));
        Assert.False(Game(boot).Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }

    /// <summary>An event that started an hour ago, reaching the player: asked to rate the game, with the Diner's star.</summary>
    internal static void StartEvent(BootedGame boot)
    {
        var game = Game(boot);
        if (game.Resolve<Features.Stars.IStarsCollectionProvider>()[RestaurantId.Diner].Stars.CurrentValue == 0)
        {
            EarnedStars.FillFirstTier(game);
            boot.Pump.Step(2);
        }
        var now = game.Resolve<TimeProvider>().GetUtcNow().UtcDateTime;
        game.Resolve<IRateUsPersistence>().HasSeenRateUsPanel.Value = true;
        game.Resolve<IDebugEventRestaurantCollectionModel>().SetEvent(new EventRestaurantDto
            { Id = -107, Theme = EventRestaurantTheme.Default, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddHours(-2), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2) });
        boot.RunUntil(() => Game(boot).Resolve<IEventRestaurantCollectionProvider>().MetaProvider.State.CurrentValue == EventState.Running);
    }

    /// <summary>A festival that started an hour ago, its feature open.</summary>
    internal static IEventFestivalRunModifier StartFestival(BootedGame boot)
    {
        var game = Game(boot);
        var now = game.Resolve<TimeProvider>().GetUtcNow().UtcDateTime;
        game.Resolve<IFeatureUnlockCollectionPersistence>().All.Single(u => u.Feature == FeatureId.EventFestival).IsUnlocked.Value = true;
        game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = -100, RewardVariant = 0, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddDays(-4), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2),
        });
        boot.RunUntil(() => Game(boot).Resolve<IEventFestivalCollectionProvider>().MetaModifier.State.CurrentValue == EventState.Running);
        return Game(boot).Resolve<IEventFestivalRunModifier>();
    }

    // Pop-ups come one after another: the screen is clear once a second passes without one.
    private static void CloseWhatIsOpen(BootedGame boot, ScriptedTutorialPlayer player)
    {
        var clearFrames = 0;
        player.PlayUntil(() => (clearFrames = Game(boot).Resolve<IPanelManagementService>().IsAnyPanelOpen.CurrentValue ? 0 : clearFrames + 1) > 60, 6_000);
    }

    // A tap through the game's input path, as the player's finger: a press in one frame, the release in the next.
    internal static void Press(BootedGame boot, UiNode button)
    {
        Game(boot).Resolve<GameUi>().Root.Layout();
        Assert.True(button.ActiveInHierarchy, $"{button.Name} is not shown");
        var at = button.ScreenRect.Center;
        boot.Game.FeedInput(new InputFrame(at, true));
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(at, false));
        boot.Pump.Step();
    }
}
