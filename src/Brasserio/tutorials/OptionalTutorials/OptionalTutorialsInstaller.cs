/*
 * Registers the eight flows of the optional chain, the two objects they share and the steps that
 * belong to this chain alone. The flows are bound eagerly under their interfaces and receive step
 * factories, through which they make their numbered steps. General steps such as
 * EndTutorialModeStep are used by the flows but are not bound here.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials.Installation;

/// <summary>The optional lessons (upgrades, building, power, parking, a table variant, marketing): their flows, what they share and their steps.</summary>
public sealed class OptionalTutorialsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // The flows stand in the order of OptionalTutorialChain.Links, but it is Links that
        // defines which lessons precede which.
        bind.Eager<UpgradeKitchenTutorialModel>().AsImplementedInterfaces();
        bind.Eager<UpgradeTableTutorialModel>().AsImplementedInterfaces();
        bind.Eager<UpgradeKitchenAndTableTutorialModel>().AsImplementedInterfaces();
        bind.Eager<BuildBathroomTutorialModel>().AsImplementedInterfaces();
        bind.Eager<UpgradePowerTutorialModel>().AsImplementedInterfaces();
        bind.Eager<UpgradeParkingTutorialModel>().AsImplementedInterfaces();
        bind.Eager<BuildTableVariantTutorialModel>().AsImplementedInterfaces();
        bind.Eager<MarketingCampaignTutorialModel>().AsImplementedInterfaces();
        bind.Single<OptionalTutorialServices>();
        // One instance can serve all the upgrade flows because it holds only factories; the step
        // counter comes in with each call as a delegate.
        bind.Single<UpgradeLessonSteps>();
        // Each call pairs a step with its nested Factory, the type the flows take in their
        // constructors, so a new step of this chain needs its own line here.
        bind.Step<InitUpgradeKitchenTutorialStep, InitUpgradeKitchenTutorialStep.Factory>();
        bind.Step<InitUpgradeTableTutorialStep, InitUpgradeTableTutorialStep.Factory>();
        bind.Step<InitUpgradeKitchenAndTableTutorialStep, InitUpgradeKitchenAndTableTutorialStep.Factory>();
        bind.Step<InitBuildBathroomTutorialStep, InitBuildBathroomTutorialStep.Factory>();
        bind.Step<InitUpgradePowerTutorialStep, InitUpgradePowerTutorialStep.Factory>();
        // Takes the closing place in the power flow that EndTutorialModeStep has in the kitchen
        // and parking flows.
        bind.Step<FinishUpgradePowerTutorialStep, FinishUpgradePowerTutorialStep.Factory>();
        bind.Step<InitUpgradeParkingTutorialStep, InitUpgradeParkingTutorialStep.Factory>();
        bind.Step<InitBuildTableVariantTutorialStep, InitBuildTableVariantTutorialStep.Factory>();
        bind.Step<BuildTableVariantTutorialStep, BuildTableVariantTutorialStep.Factory>();
        bind.Step<FinishBuildTableVariantTutorialStep, FinishBuildTableVariantTutorialStep.Factory>();
        bind.Step<InitMarketingCampaignTutorialStep, InitMarketingCampaignTutorialStep.Factory>();
    }
}
