/*
 * Loses a festival run in a booted Diner and follows the tutorial that continues it for free. The
 * first test sets the run's states directly and checks the tutorial's event and its single tap.
 * The second plays a real run through the screen: it opens the festival, picks boxes until one of
 * them ends the run, picks that one, and then keeps tapping the close button before it lets the
 * scripted player finish. Tap sends each press through the game's input, so whatever blocks a
 * player's tap blocks the test's as well.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Features.EventFestivalTutorial;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using R3;

namespace Brasserio.Tests.Tutorials.EventTutorials;

/// <summary>The first lost festival run in a booted Diner, continued on the stall.</summary>
public sealed class FailEventFestivalTutorialInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_first_lost_run_is_continued_for_free_and_the_tutorial_says_so_on_its_bus()
    {
        using var boot = FeatureTutorialGame.Boot(_folder.Folder, null, [TutorialId.FailEventFestivalTutorial]);
        var game = boot.GameScope;
        var tutorial = game.Resolve<ITutorialCollectionProvider>()[TutorialId.FailEventFestivalTutorial];
        var run = game.Resolve<IEventFestivalRunModifier>();
        var events = new List<TutorialEvent>();
        // Subscribed before the run changes, so that no event of the tutorial is missed.
        using var heard = game.Resolve<ITutorialEventBus>().OnEvent.Subscribe(events.Add);
        var player = new ScriptedTutorialPlayer(boot);

        ((IEventFestivalRunDebugModifier)run).SetRunState(EventFestivalRunState.Running);
        // Thirty frames of a run in progress show that the tutorial waits for the loss and not
        // just for a run.
        boot.Pump.Step(30);
        Assert.Equal(TutorialState.None, tutorial.State.CurrentValue);
        ((IEventFestivalRunDebugModifier)run).SetRunState(EventFestivalRunState.GameOver);
        player.PlayUntil(() => tutorial.State.CurrentValue == TutorialState.Completed, 600);

        Assert.Equal(EventFestivalRunState.Running, run.State.CurrentValue);
        Assert.False(run.IsFreeContinueButtonVisible.CurrentValue);
        Assert.Equal([TutorialEvent.EventFestivalContinueTutorialCompleted], events);
        Assert.Single(player.Taps);
    }

    // The banana peel plays for a second before the stall shows its buttons: a player tapping the stall's close button
    // meanwhile, and leaving, lost the free continue and was left in tutorial mode with nothing to press.
    [Fact]
    public void Taps_on_the_stall_while_the_banana_peel_plays_cannot_leave_the_run_the_tutorial_continues_for_free()
    {
        using var boot = FeatureTutorialGame.Boot(_folder.Folder, null, [TutorialId.FailEventFestivalTutorial]);
        var game = boot.GameScope;
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].SetIsUnlocked(true);
        // The festival's dates are set around the boot's clock: begun an hour ago and over in two
        // days, so it is open now.
        var now = boot.Clock.GetUtcNow().UtcDateTime;
        game.Resolve<IDebugEventFestivalCollectionModel>().SetEventFestival(new EventFestivalDto
        {
            Id = -100, RewardVariant = 0, MinVersion = new Version(0, 1), AnnounceAtUtc = now.AddDays(-4), StartAtUtc = now.AddHours(-1), EndAtUtc = now.AddDays(2),
        });
        var tutorial = game.Resolve<ITutorialCollectionProvider>()[TutorialId.FailEventFestivalTutorial];
        var run = game.Resolve<IEventFestivalRunModifier>();
        var panels = game.Resolve<IPanelManagementService>();
        var stall = game.Resolve<EventFestivalPanelController>();
        game.Resolve<IOpenPanelService>().OpenPanel<EventFestivalPanelView>();
        // The test asks for the festival panel but waits for the start panel, where the run has to
        // be begun first.
        boot.RunUntil(() => panels.IsPanelOpen(typeof(EventFestivalStartPanelView)));
        boot.Pump.RunSeconds(1);
        var start = game.Resolve<EventFestivalStartPanelController>().View;
        Tap(boot, start.IsPlayFreeButtonVisible ? start.PlayFreeButton : start.PlayGemsButton);
        // Read only once the run has been started from the start panel; the ! claims that the
        // controller exists by then.
        var boxes = stall.AnimationController!;
        // Boxes can be tapped once the run accepts a pick, nothing intercepts clicks and each box
        // other than the one at GameOverIndex is interactable. Tapping earlier would lose the tap
        // and leave the loop below waiting for a level that never comes.
        bool BoxesStand() => run.CanPick && !stall.View.IsClickInterceptorEnabled
            && stall.View.ChestRewardItems.Where(b => b.Index != boxes.GameOverIndex).All(b => b.OpenButton.Interactable);
        boot.RunUntil(BoxesStand, 600);
        // Plays on through levels where no box ends the run, taking the first box that is not at
        // GameOverIndex. It stops at the first level that offers a losing box.
        while (!boxes.Prizes.Any(p => p.IsGameOver))
        {
            // Kept from before the tap: only a higher level proves that the pick counted, as the
            // boxes may still look ready just after it.
            var level = run.Level.CurrentValue;
            Tap(boot, stall.View.ChestRewardItems[Enumerable.Range(0, 4).First(i => i != boxes.GameOverIndex && !boxes.Prizes[i].IsGameOver)].OpenButton);
            boot.RunUntil(() => run.Level.CurrentValue > level && BoxesStand(), 600);
        }

        // Picks the losing box on purpose; from here on the run is lost and the banana peel plays.
        Tap(boot, stall.View.ChestRewardItems[Enumerable.Range(0, 4).First(i => boxes.Prizes[i].IsGameOver)].OpenButton);
        var quitOpened = false;
        // Each pass takes six frames, two in Tap and four in Step, so the close button is tapped
        // 25 times over 150 frames, enough to cover the whole animation.
        for (var frame = 0; frame < 150; frame += 6)
        {
            Tap(boot, stall.View.CloseButton);
            boot.Pump.Step(4);
            if (!panels.IsPanelOpen(typeof(EventFestivalQuitPanelView))) continue;
            quitOpened = true;
            // If the quit panel does open, the test goes through with leaving, so the harm to the
            // tutorial happens in full before the asserts report it.
            Tap(boot, game.Resolve<EventFestivalQuitPanelController>().View.LeaveButton);
        }

        Assert.False(quitOpened, "the close button took a tap while the tutorial offered the free continue");
        // Still lost: the taps have neither left the run nor continued it, so the tutorial has its
        // free continue yet to offer.
        Assert.Equal(EventFestivalRunState.GameOver, run.State.CurrentValue);
        new ScriptedTutorialPlayer(boot).PlayUntil(() => tutorial.State.CurrentValue == TutorialState.Completed, 600);
        Assert.Equal(EventFestivalRunState.Running, run.State.CurrentValue);
        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }

    // A press and its release through the game's input, in the button's middle as laid out now.
    private static void Tap(BootedGame boot, IButton button)
    {
        // Lays the tree out first, since ScreenRect would otherwise give the place from the last
        // layout, and the tap could miss a button that has moved or just appeared.
        boot.GameScope.Resolve<GameUi>().Root.Layout();
        var at = ((UiNode)button).ScreenRect.Center;
        boot.Game.FeedInput(new InputFrame(at, true));
        // The press gets a frame of its own before the release, so the game sees the pointer go
        // down and then up. A tap thus costs two frames.
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(at, false));
        boot.Pump.Step();
    }
}
