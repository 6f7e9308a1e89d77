/*
 * Lays out the component boost tutorial as a fixed list of steps, built in Initialize from the
 * injected factories and handed to Setup. The player's balance is topped up before the first
 * dialogue line, so the recommended boost can be paid for by the time the start button is pointed
 * at.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ComponentBoostTutorial;

/// <summary>Introduces component boosts once they open: the first recommended boost is paid for and started with the player.</summary>
public sealed class ComponentBoostTutorialModel(TutorialModelServices services, ITutorialCollectionPersistence records,
    InitComponentBoostTutorialStep.Factory initTutorialStepFactory, AddRequiredCustomerPointsTutorialStep.Factory resetCustomerPointsStepFactory,
    DialogTutorialStep.Factory dialogStepFactory, OpenComponentBoostPanelTutorialStep.Factory openComponentBoostPanelStepFactory,
    StartComponentBoostUpgradeTutorialStep.Factory startComponentBoostUpgradeStepFactory, EndTutorialModeStep.Factory endStepFactory)
    : AbstractTutorialModel(services, records[TutorialId.ComponentBoostTutorial]), IInitializable
{
    /// <summary>
    /// Despite its name, resetCustomerPointsStepFactory resets nothing: its step adds only what is
    /// lacking, so a cost of 50 with 30 held adds 20.
    /// </summary>
    public void Initialize() => Setup(
    [
        initTutorialStepFactory.Create(AutoIndex),
        resetCustomerPointsStepFactory.Create(AutoIndex),
        dialogStepFactory.Create(AutoIndex, TutorialId.ComponentBoostTutorial, [0]),
        openComponentBoostPanelStepFactory.Create(AutoIndex),
        dialogStepFactory.Create(AutoIndex, TutorialId.ComponentBoostTutorial, [1]),
        startComponentBoostUpgradeStepFactory.Create(AutoIndex),
        endStepFactory.Create(AutoIndex),
    ]);
}
