/*
 * Closes the table lesson by unlocking its features and then letting the base end tutorial mode.
 * The same feature set is unlocked by InitBuildTableVariantTutorialStep when the lesson is
 * skipped, so both ways lead to the same features.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The table-building tutorial's end: the boosts and marketing unlocked, and the game given back.</summary>
public sealed class FinishBuildTableVariantTutorialStep(int stepIndex, ITutorialModeModifier tutorialMode,
    IFeatureUnlockCollectionProvider featureUnlockCollectionProvider) : EndTutorialModeStep(stepIndex, tutorialMode)
{
    protected override void AwaitEndInternal(Action onEndTutorial)
    {
        // Comes before the callback, so the features are there by the time the end is reported.
        featureUnlockCollectionProvider.UnlockAll(OptionalTutorialFeatureUnlocks.AtTheTableTutorial);
        onEndTutorial();
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FinishBuildTableVariantTutorialStep>(scope)
    {
        public FinishBuildTableVariantTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
