/*
 * Builds the guided first festival run as one list of steps, handed to Setup in Initialize. The
 * opening step turns on the tutorial's prizes before play begins, so the box opened later in the
 * list can hold one.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivalTutorial;

/// <summary>Guides the festival's first run: the start, then the first box, which holds one of the tutorial's prizes.</summary>
public sealed class EnterEventFestivalTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitEnterEventFestivalTutorialStep.Factory initTutorialStepFactory, PlayEventFestivalTutorialStep.Factory playEventTutorialStepFactory,
    OpenBoxEventFestivalTutorialStep.Factory openBoxTutorialStepFactory, FireTutorialEventStep.Factory fireTutorialEventStepFactory,
    EndEventFestivalTutorialStep.Factory endTutorialStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.EnterEventFestivalTutorial]), IInitializable
{
    /// <summary>
    /// The completion event stands before the end step, so it is fired while the tutorial has yet
    /// to end.
    /// </summary>
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        playEventTutorialStepFactory.Create(AutoIndex),
        openBoxTutorialStepFactory.Create(AutoIndex),
        fireTutorialEventStepFactory.Create(AutoIndex, TutorialEvent.EventFestivalStartTutorialCompleted),
        endTutorialStepFactory.Create(AutoIndex),
    ]);
}
