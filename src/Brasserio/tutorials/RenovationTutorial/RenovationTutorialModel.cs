/*
 * Builds the fourteen steps of the renovation flow, with five single dialog lines between the
 * actions they introduce. The order carries dependencies: the renovation has to run before its
 * skip cost is given, and the gems have to be there before the skip is pointed at. The first step
 * derives from StartTutorialModeStep and the last from EndTutorialModeStep, so the flow needs no
 * further steps to enter or leave the mode.
 */
using Brasserio.Features.Management;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>
/// Guides a restaurant's first renovation: the build menu, the renovation panel, the start, the world map, then the
/// gems to skip the wait, the skip and the claim.
/// </summary>
public sealed class RenovationTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitRenovationTutorialStep.Factory initTutorialStepFactory, DialogTutorialStep.Factory dialogStepFactory, OpenPanelTutorialStep.Factory openPanelStepFactory,
    StartRenovationTutorialStep.Factory startRenovationStepFactory, CloseManagerTutorialStep.Factory closeManagerStep,
    OpenRestaurantBuildingTutorialStep.Factory openRestaurantBuildingStepFactory, GiveRenovationSkipCostTutorialStep.Factory giveRenovationSkipCostStepFactory,
    SkipRenovationTutorialStep.Factory skipRenovationStepFactory, EndRenovationTutorialStep.Factory endRenovationStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.RenovationTutorial]), IInitializable
{
    /// <summary>
    /// The steps are made here, before any of them runs, so a step that depends on live values has
    /// to read them in its Start.
    /// </summary>
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        Dialog(0),
        openPanelStepFactory.Create(AutoIndex, ArrowLocation.OpenBuildMenu, ArrowSize.SmallSquare, TutorialPanels.BuildMenu),
        Dialog(1),
        openPanelStepFactory.Create(AutoIndex, ArrowLocation.OpenRenovationPanel, ArrowSize.SmallWide, TutorialPanels.Renovation),
        startRenovationStepFactory.Create(AutoIndex),
        Dialog(2),
        closeManagerStep.Create(AutoIndex),
        openRestaurantBuildingStepFactory.Create(AutoIndex),
        Dialog(3),
        giveRenovationSkipCostStepFactory.Create(AutoIndex),
        Dialog(4),
        skipRenovationStepFactory.Create(AutoIndex),
        endRenovationStepFactory.Create(AutoIndex),
    ]);

    /// <summary>
    /// Reads the counter when called, so each call must stay at its place in the list: Dialog(2) is
    /// the seventh step there, and calling it earlier would shift the numbers of the others.
    /// </summary>
    private DialogTutorialStep Dialog(int line) => dialogStepFactory.Create(AutoIndex, TutorialId.RenovationTutorial, [line]);
}
