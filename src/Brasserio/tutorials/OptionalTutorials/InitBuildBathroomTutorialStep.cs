using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>Follows the kitchen-and-table tutorial and hands out the build menu as it starts; only the variant can skip it.</summary>
public sealed class InitBuildBathroomTutorialStep(int stepIndex, OptionalTutorialServices services, IFeatureUnlockCollectionProvider featureUnlockCollectionProvider)
    : AbstractInitOptionalTutorialStep(stepIndex, TutorialId.UpgradeKitchenAndTableTutorial, services)
{
    protected override void UnlockAtStart() => featureUnlockCollectionProvider[FeatureId.BuildMenu].Unlock();

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitBuildBathroomTutorialStep>(scope)
    {
        public InitBuildBathroomTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
