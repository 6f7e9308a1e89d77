/*
 * Closes the power lesson by unlocking its features and then letting the base end tutorial mode.
 * InitUpgradePowerTutorialStep unlocks the same set when the player already has the upgrade, so a
 * change to the set reaches both ways.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The power tutorial's end: the adverts, shop, missions, cards and statistics unlocked, and the game given back.</summary>
public sealed class FinishUpgradePowerTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode, IFeatureUnlockCollectionProvider featureUnlockCollectionProvider)
    : EndTutorialModeStep(stepIndex, tutorialMode)
{
    protected override void AwaitEndInternal(Action onEndTutorial)
    {
        // Unlocked first, so whatever reacts to the end of the lesson finds the features in place.
        featureUnlockCollectionProvider.UnlockAll(OptionalTutorialFeatureUnlocks.AtThePowerTutorial);
        onEndTutorial();
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FinishUpgradePowerTutorialStep>(scope)
    {
        public FinishUpgradePowerTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
