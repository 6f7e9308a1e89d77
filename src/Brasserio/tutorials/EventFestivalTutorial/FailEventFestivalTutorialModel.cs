/*
 * Builds the lost run's flow in Initialize as a list handed to Setup: the starting step, the free
 * continue, the completion event and the end.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>The first lost festival run is offered a free continue.</summary>
public sealed class FailEventFestivalTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitFailEventFestivalTutorialStep.Factory initTutorialStepFactory, ContinueFreeEventFestivalTutorialStep.Factory continueEventTutorialStepFactory,
    FireTutorialEventStep.Factory fireTutorialEventStepFactory, FinishFailEventFestivalTutorialStep.Factory endTutorialModeFactory)
    : AbstractTutorialModel(services, records[TutorialId.FailEventFestivalTutorial]), IInitializable
{
    /// <summary>
    /// The continue step completes only once the run's state is Running, so the event after it is
    /// not fired for a player who was offered the continue and has not taken it.
    /// </summary>
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        continueEventTutorialStepFactory.Create(AutoIndex),
        fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.EventFestivalContinueTutorialCompleted),
        endTutorialModeFactory.Create(AutoIndex),
    ]);
}
