/*
 * Binds the shared start logic to the original variant: after the frame delay the base class
 * compares the variant in force with this one, and either spawns the guest and continues or skips
 * the step.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>Starts the long start tutorial in the original variant; skips it in the other.</summary>
public sealed class InitStartGameTutorialStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
    ISavegameScheduler scheduler, ITutorialVariantProvider tutorialVariantProvider, TutorialCustomerSpawner tutorialCustomerSpawner, FrameProvider frames)
    : AbstractInitStartGameTutorialStep(stepIndex, TutorialVariant.Original, tutorials, tutorialMode, scheduler, tutorialVariantProvider,
        tutorialCustomerSpawner, frames)
{
    /// <summary>
    /// Hides the Factory inherited from the base types, so this name creates the long tutorial's
    /// step.
    /// </summary>
    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitStartGameTutorialStep>(scope)
    {
        public InitStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
