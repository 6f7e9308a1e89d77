/*
 * Ends the short start tutorial: when the base step asks for the end, the release sets the game's
 * switches back and unlocks the short feature list, and then the callback reports the end.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>The short tutorial's end: the normal game back, and only the profit figures unlocked.</summary>
public sealed class FinishStartGameTutorialVariantStep(int stepIndex, ITutorialModeModifier tutorialMode, StartGameRelease release)
    : EndTutorialModeStep(stepIndex, tutorialMode)
{
    protected override void AwaitEndInternal(Action onEndTutorial)
    {
        // Runs before the callback, so spawning, shop and HUD are already restored when the end is
        // reported.
        release.Release(StartGameFeatureUnlocks.AtTheVariantsEnd);
        onEndTutorial();
    }

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<FinishStartGameTutorialVariantStep>(scope)
    {
        public FinishStartGameTutorialVariantStep Create(int stepIndex) => Make(stepIndex);
    }
}
