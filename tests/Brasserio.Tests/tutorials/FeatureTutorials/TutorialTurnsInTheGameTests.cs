/*
 * Plays the ad ticket introduction and the failed festival tutorial against each other in one long
 * test. The run is lost while the introduction is under way, and the second tutorial has to hold
 * back until the first has completed. The game is then saved, replaced by its own savegame and
 * reloaded, after which the same loss must start nothing. Everything looked up after the reload
 * goes through Game(boot) again.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.StartGameTutorial;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>Two tutorials whose starts meet: one waits for the other; and a restored savegame decides what ran.</summary>
public sealed class TutorialTurnsInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static Scope Game(BootedGame boot) => boot.GameScope;

    private static ITutorialProvider Tutorial(BootedGame boot, TutorialId id) => Game(boot).Resolve<ITutorialCollectionProvider>()[id];

    [Fact]
    public void A_run_lost_during_the_ad_ticket_introduction_waits_for_its_end_and_a_savegame_restored_after_the_continue_offers_none_again()
    {
        using var boot = FeatureTutorialGame.Boot(_folder.Folder, null, [TutorialId.AdTicketIntroductionTutorial, TutorialId.FailEventFestivalTutorial]);
        var player = new ScriptedTutorialPlayer(boot);
        Game(boot).Resolve<IRewardedVideoFreeFlagModifier>().SetFlagType(RewardedVideoSkipReason.AdTicket);
        player.PlayToStep(TutorialId.AdTicketIntroductionTutorial, 2, 600);

        // The loss is set through the run's debug interface and not played, which places it
        // exactly at step 2 of the introduction.
        var run = Game(boot).Resolve<IEventFestivalRunModifier>();
        ((IEventFestivalRunDebugModifier)run).SetRunState(EventFestivalRunState.GameOver);
        boot.Pump.Step(60);
        // After 60 frames with the run lost, neither the tutorial nor its free continue button may
        // have appeared.
        Assert.Equal(TutorialState.None, Tutorial(boot, TutorialId.FailEventFestivalTutorial).State.CurrentValue);
        Assert.False(run.IsFreeContinueButtonVisible.CurrentValue);

        player.PlayUntil(() => Tutorial(boot, TutorialId.AdTicketIntroductionTutorial).State.CurrentValue == TutorialState.Completed, 600);
        player.PlayUntil(() => Tutorial(boot, TutorialId.FailEventFestivalTutorial).State.CurrentValue == TutorialState.Completed, 1_200);
        // Completing the tutorial has to include using the continue, which takes the run from
        // GameOver back to Running.
        Assert.Equal(EventFestivalRunState.Running, run.State.CurrentValue);

        // The cloud's copy of this very game comes back: its records say both ran, and a run lost again is not helped.
        var game = Game(boot);
        // The order matters: the game is saved before its Savegame is turned into text, and the
        // text has to be in local storage before the reload reads it.
        game.Resolve<ISavegameScheduler>().SaveAll();
        var text = game.Resolve<ISavegameJsonParser>().ToJson(game.Resolve<Savegame>());
        Assert.True(game.Resolve<ISavegameStorageModifer>().ReplaceLocal(text).ToResult().IsSuccess);
        boot.RunThroughReload();
        // Resolved again because the earlier reference belongs to the scope that the reload
        // replaced.
        run = Game(boot).Resolve<IEventFestivalRunModifier>();
        ((IEventFestivalRunDebugModifier)run).SetRunState(EventFestivalRunState.GameOver);
        boot.Pump.Step(60);

        // The script takes no step after the reload, so Completed here comes from the restored
        // records and not from a second showing.
        Assert.Equal(TutorialState.Completed, Tutorial(boot, TutorialId.FailEventFestivalTutorial).State.CurrentValue);
        Assert.Equal(TutorialState.Completed, Tutorial(boot, TutorialId.AdTicketIntroductionTutorial).State.CurrentValue);
        Assert.False(run.IsFreeContinueButtonVisible.CurrentValue);
        Assert.False(Game(boot).Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }
}
