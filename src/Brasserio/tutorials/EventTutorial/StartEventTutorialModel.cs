/*
 * Builds the step list of the tutorial for the event restaurant itself: the start condition, a
 * greeting, the overview button, a second dialog and the end of tutorial mode.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventTutorial;

/// <summary>Greets the player at the first visit of the event restaurant and shows its overview.</summary>
public sealed class StartEventTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitStartEventTutorialStep.Factory initTutorialStepFactory, DialogTutorialStep.Factory dialogStepFactory,
    OpenEventOverviewTutorialStep.Factory openEventOverviewStepFactory, EndTutorialModeStep.Factory endTutorialModeFactory)
    : AbstractTutorialModel(services, records[TutorialId.StartEventTutorial]), IInitializable
{
    /// <summary>
    /// The two dialog steps share one tutorial id and split its entries, 0 to 2 before the overview
    /// is opened and 3 to 4 after it. Entry order fixes the AutoIndex each step receives.
    /// </summary>
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        dialogStepFactory.Create(AutoIndex, TutorialId.StartEventTutorial, [0, 1, 2]),
        openEventOverviewStepFactory.Create(AutoIndex),
        dialogStepFactory.Create(AutoIndex, TutorialId.StartEventTutorial, [3, 4]),
        endTutorialModeFactory.Create(AutoIndex),
    ]);
}
