/*
 * Builds the step list of the enter-event tutorial and binds it to that tutorial's stored record.
 * The flow runs from the start condition through a dialog, the world map and the event building to
 * the restaurant switch.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventTutorial;

/// <summary>Leads a player from a regular restaurant over the world map into a running event restaurant.</summary>
public sealed class EnterEventTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitEnterEventTutorialStep.Factory initTutorialStepFactory, DialogTutorialStep.Factory dialogStepFactory,
    OpenWorldMapTutorialStep.Factory openWorldMapStepFactory, OpenEventBuildingTutorialStep.Factory openEventBuildingStepFactory,
    EndEnterEventTutorialStep.Factory endEnterEventStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.EnterEventTutorial]), IInitializable
{
    /// <summary>
    /// The list is evaluated from top to bottom and each step reads AutoIndex as it is created, so
    /// moving an entry changes the order.
    /// </summary>
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        dialogStepFactory.Create(AutoIndex, TutorialId.EnterEventTutorial, [0, 1]),
        openWorldMapStepFactory.Create(AutoIndex),
        openEventBuildingStepFactory.Create(AutoIndex),
        endEnterEventStepFactory.Create(AutoIndex),
    ]);
}
