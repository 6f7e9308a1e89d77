/*
 * Registers tutorial steps with the scope, each paired with its nested factory, so that a tutorial
 * can make them through Create. The factory hands its arguments over by position and resolves the
 * step from the scope, which supplies the services that follow. A step therefore has to be
 * registered before its factory is used.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps.Installation;

/// <summary>The steps every tutorial may take, and the end of a running tutorial before a restaurant switch.</summary>
public sealed class TutorialStepsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Not a step: it marks a tutorial completed, runs the end callback and only then saves, so
        // the save holds the final state.
        bind.Single<TutorialEndBeforeSwitch>();
        bind.Step<EnterTutorialModeStep, EnterTutorialModeStep.Factory>();
        bind.Step<DialogTutorialStep, DialogTutorialStep.Factory>();
        bind.Step<AwaitEventTutorialStep, AwaitEventTutorialStep.Factory>();
        bind.Step<GiveCashTutorialStep, GiveCashTutorialStep.Factory>();
        bind.Step<GiveFullscreenRewardItemTutorialStep, GiveFullscreenRewardItemTutorialStep.Factory>();
        bind.Step<FocusAreaTutorialStep, FocusAreaTutorialStep.Factory>();
        bind.Step<OpenAreaManagerTutorialStep, OpenAreaManagerTutorialStep.Factory>();
        bind.Step<CloseAreaManagerTutorialStep, CloseAreaManagerTutorialStep.Factory>();
        bind.Step<OpenManagerTutorialStep, OpenManagerTutorialStep.Factory>();
        bind.Step<CloseManagerTutorialStep, CloseManagerTutorialStep.Factory>();
        bind.Step<UpgradeAreaTutorialStep, UpgradeAreaTutorialStep.Factory>();
        bind.Step<FireTutorialEventStep, FireTutorialEventStep.Factory>();
        bind.Step<FocusUpgradeItemTutorialStep, FocusUpgradeItemTutorialStep.Factory>();
        bind.Step<WaitSecondsTutorialStep, WaitSecondsTutorialStep.Factory>();
        bind.Step<OpenWorldMapTutorialStep, OpenWorldMapTutorialStep.Factory>();
        bind.Step<OpenPanelTutorialStep, OpenPanelTutorialStep.Factory>();
        bind.Step<ClosePanelTutorialStep, ClosePanelTutorialStep.Factory>();
        bind.Step<ClosePanelNoArrowTutorialStep, ClosePanelNoArrowTutorialStep.Factory>();
        bind.Step<OpenRestaurantBuildingTutorialStep, OpenRestaurantBuildingTutorialStep.Factory>();
        bind.Step<HireStaffTutorialStep, HireStaffTutorialStep.Factory>();
        bind.Step<GiveAreaUpgradeCashTutorialStep, GiveAreaUpgradeCashTutorialStep.Factory>();
        bind.Step<GiveTableUpgradeCashTutorialStep, GiveTableUpgradeCashTutorialStep.Factory>();
        // Create(4, table, 2) fills constructor positions 0 to 2, and the scope supplies the
        // services from position 3 on. Create and the constructor must keep the same argument
        // order.
        bind.Step<OpenTableTutorialStep, OpenTableTutorialStep.Factory>();
        bind.Step<UpgradeTableTutorialStep, UpgradeTableTutorialStep.Factory>();
        // Unlike UpgradeAreaTutorialStep, this one aims at a fixed level and tops up the currency
        // on the way: from level 1 to target 3 it covers the shortfall at levels 1 and 2.
        bind.Step<UpgradeAreaLevelTutorialStep, UpgradeAreaLevelTutorialStep.Factory>();
        bind.Step<FocusTableTutorialStep, FocusTableTutorialStep.Factory>();
        bind.Step<OpenAdTicketIntroductionTutorialStep, OpenAdTicketIntroductionTutorialStep.Factory>();
    }
}
