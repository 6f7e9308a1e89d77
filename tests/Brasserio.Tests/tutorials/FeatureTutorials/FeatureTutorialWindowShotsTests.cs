/*
 * Draws feature tutorials' arrows in a real window and saves each picture as a PNG. Every block
 * boots its own game with only the tutorials it needs unmet, brings about what triggers them,
 * plays to the step that shows the arrow and hands over to Settled, which lets the motion finish
 * and takes the shot. The file paths gather in one list, checked at the end. Starting the event
 * and the festival is borrowed from FeatureTutorialsInPlayTests.
 */
using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;
using Raylib_cs;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>
/// The first arrow of each feature tutorial that comes in play, drawn in a real window: in the folder
/// <c>BRASSERIO_TUTORIAL_SHOTS</c> names, to look at, or a temporary one.
/// </summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class FeatureTutorialWindowShotsTests
{
    [SkippableFact]
    public void The_first_arrows_of_the_renovation_ad_ticket_event_and_festival_tutorials_are_drawn_in_the_window()
    {
        using var temp = new TempFolder();
        // An empty variable counts as unset. In the temporary folder the pictures are deleted with
        // it when the test ends; in a named folder they stay.
        var folder = Environment.GetEnvironmentVariable("BRASSERIO_TUTORIAL_SHOTS") is { Length: > 0 } named ? named : temp.Path;
        Directory.CreateDirectory(folder);
        using var window = TestWindow.Open(1280, 720, "feature tutorial shots");
        var shots = new List<string>();
        {
            // The enclosing block disposes the draw context before the window, whose graphics
            // context it needs.
            using var draw = new RaylibDrawContext();
            // A folder per game keeps one tutorial's save out of the next. The usings unwind in
            // reverse, so the game is closed before its folder is removed.
            using (var tickets = new TempFolder())
            using (var boot = FeatureTutorialGame.Boot(tickets.Folder, null, [TutorialId.AdTicketIntroductionTutorial]))
            {
                var player = new ScriptedTutorialPlayer(boot);
                Game(boot).Resolve<IRewardedVideoFreeFlagModifier>().SetFlagType(RewardedVideoSkipReason.AdTicket);
                player.PlayToStep(TutorialId.AdTicketIntroductionTutorial, 2, 600);
                shots.Add(Settled(boot, draw, folder, "t134-ad-ticket-receive-arrow.png"));
            }
            using (var renovation = new TempFolder())
            using (var boot = FeatureTutorialGame.Boot(renovation.Folder, null, [TutorialId.RenovationTutorial]))
            {
                var player = new ScriptedTutorialPlayer(boot);
                // Filling the star tier is what makes the renovation available; without it the
                // tutorial would wait and step 2 would not be reached.
                EarnedStars.FillFirstTier(Game(boot));
                player.PlayToStep(TutorialId.RenovationTutorial, 2, 3_000);
                shots.Add(Settled(boot, draw, folder, "t134-renovation-build-menu-arrow.png"));
            }
            using (var events = new TempFolder())
            using (var boot = FeatureTutorialGame.Boot(events.Folder, null, [TutorialId.EnterEventTutorial]))
            {
                var player = new ScriptedTutorialPlayer(boot);
                FeatureTutorialsInPlayTests.StartEvent(boot);
                player.PlayToStep(TutorialId.EnterEventTutorial, 2, 3_000);
                shots.Add(Settled(boot, draw, folder, "t134-enter-event-map-button-arrow.png"));
            }
            using (var events = new TempFolder())
            using (var boot = FeatureTutorialGame.Boot(events.Folder, null, [TutorialId.StartEventTutorial]))
            {
                var player = new ScriptedTutorialPlayer(boot);
                FeatureTutorialsInPlayTests.StartEvent(boot);
                // The event must be running before the switch, which StartEvent waits for. This
                // tutorial greets the player inside the event restaurant, so the switch stands in
                // for the way over the map.
                boot.SwitchTo(RestaurantId.Event);
                player.PlayToStep(TutorialId.StartEventTutorial, 2, 3_000);
                shots.Add(Settled(boot, draw, folder, "t134-start-event-overview-arrow.png"));
            }
            // Both festival tutorials are reset together because the second follows from a lost
            // run of the first, within the same game.
            using (var festival = new TempFolder())
            using (var boot = FeatureTutorialGame.Boot(festival.Folder, null, [TutorialId.EnterEventFestivalTutorial, TutorialId.FailEventFestivalTutorial]))
            {
                var player = new ScriptedTutorialPlayer(boot);
                // The run is kept so that it can be forced into its lost state further down.
                var run = FeatureTutorialsInPlayTests.StartFestival(boot);
                // Opening the stall from its HUD button is what sets off the first festival
                // tutorial, so it has to come before playing to a step.
                FeatureTutorialsInPlayTests.Press(boot, (UiNode)Game(boot).Resolve<EventFestivalHudWidget>().View.OpenButton);
                player.PlayToStep(TutorialId.EnterEventFestivalTutorial, 1, 600);
                shots.Add(Settled(boot, draw, folder, "t134-festival-play-arrow.png"));
                player.PlayToStep(TutorialId.EnterEventFestivalTutorial, 2, 600);
                shots.Add(Settled(boot, draw, folder, "t134-festival-box-arrow.png"));
                // The first tutorial must be over before the run is lost, so that the
                // free-continue arrow belongs to the second one.
                player.PlayUntil(() => Tutorial(boot, TutorialId.EnterEventFestivalTutorial).State.CurrentValue == TutorialState.Completed, 600);
                // A banana peel at the next level, as the box the player picks would hold.
                boot.Pump.Step(120);
                ((IEventFestivalRunDebugModifier)run).SetRunState(EventFestivalRunState.GameOver);
                player.PlayToStep(TutorialId.FailEventFestivalTutorial, 1, 600);
                shots.Add(Settled(boot, draw, folder, "t134-festival-free-continue-arrow.png"));
            }
        }
        // The size check only catches missing or nearly blank pictures; whether an arrow points at
        // the right place is left to the eye.
        Assert.All(shots, shot => Assert.True(new FileInfo(shot).Length > 10_000, $"{shot} is nearly empty"));
    }

    private static Packages.Injection.Scope Game(BootedGame boot) => boot.GameScope;

    /// <summary>
    /// Resolves the tutorial afresh on each call, so a condition that is polled follows the current
    /// game scope even after a scene reload.
    /// </summary>
    private static ITutorialProvider Tutorial(BootedGame boot, TutorialId id) => Game(boot).Resolve<ITutorialCollectionProvider>()[id];

    // The panel's opening and the arrow's own motion settle first.
    private static string Settled(BootedGame boot, RaylibDrawContext draw, string folder, string name)
    {
        boot.Pump.Step(90);
        return TutorialWindowShotsTests.Shot(boot, draw, folder, name);
    }
}
