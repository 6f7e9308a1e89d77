using Autofac;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals;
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
        using var heard = game.Resolve<ITutorialEventBus>().OnEvent.Subscribe(events.Add);
        var player = new ScriptedTutorialPlayer(boot);

        ((IEventFestivalRunDebugModifier)run).SetRunState(EventFestivalRunState.Running);
        boot.Pump.Step(30);
        Assert.Equal(TutorialState.None, tutorial.State.CurrentValue);
        ((IEventFestivalRunDebugModifier)run).SetRunState(EventFestivalRunState.GameOver);
        player.PlayUntil(() => tutorial.State.CurrentValue == TutorialState.Completed, 600);

        Assert.Equal(EventFestivalRunState.Running, run.State.CurrentValue);
        Assert.False(run.IsFreeContinueButtonVisible.CurrentValue);
        Assert.Equal([TutorialEvent.EventFestivalContinueTutorialCompleted], events);
        Assert.Single(player.Taps);
    }
}
