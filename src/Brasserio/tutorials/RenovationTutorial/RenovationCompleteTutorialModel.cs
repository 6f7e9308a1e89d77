/*
 * Builds a flow of three steps: the wait for the second tier, one dialog and the end of tutorial
 * mode. No separate step enters the mode, since the first one derives from StartTutorialModeStep.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>One line of dialog greeting a restaurant's second tier.</summary>
public sealed class RenovationCompleteTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitRenovationCompleteTutorialStep.Factory initTutorialStepFactory, DialogTutorialStep.Factory dialogStepFactory, EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.RenovationCompleteTutorial]), IInitializable
{
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        dialogStepFactory.Create(AutoIndex, TutorialId.RenovationCompleteTutorial, [0]),
        endStepFactory.Create(AutoIndex),
    ]);
}
