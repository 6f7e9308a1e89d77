using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.BuyTableTutorial;

/// <summary>Shows a player of the original variant where a second table is bought, once one can be afforded.</summary>
public sealed class BuyTableTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitBuyTableTutorialStep.Factory initTutorialStepFactory, FocusAreaTutorialStep.Factory focusAreaStepFactory,
    DialogTutorialStep.Factory dialogStepFactory, OpenManagerTutorialStep.Factory openManagerStepFactory,
    BuyTableBuyTableTutorialStep.Factory buyTableStepFactory, EndTutorialModeStep.Factory endTutorialModeFactory)
    : AbstractTutorialModel(services, records[TutorialId.BuyTableTutorial]), IInitializable
{
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        focusAreaStepFactory.Create(AutoIndex, AreaType.Office),
        // Each line before the step it explains: how to buy the table while the office is in view, the praise after.
        dialogStepFactory.Create(AutoIndex, TutorialId.BuyTableTutorial, [0, 1]),
        openManagerStepFactory.Create(AutoIndex),
        buyTableStepFactory.Create(AutoIndex),
        focusAreaStepFactory.Create(AutoIndex, AreaType.Dining),
        dialogStepFactory.Create(AutoIndex, TutorialId.BuyTableTutorial, [2]),
        endTutorialModeFactory.Create(AutoIndex),
    ]);
}
