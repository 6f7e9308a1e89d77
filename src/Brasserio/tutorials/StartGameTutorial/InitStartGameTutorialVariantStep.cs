/*
 * Binds the shared start logic to the optional variant: the base class reads the variant only
 * after the frame delay, then spawns the guest and continues on a match, or skips the step without
 * spawning anyone.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>Starts the short start tutorial in the optional variant; skips it in the other.</summary>
public sealed class InitStartGameTutorialVariantStep(int stepIndex, ITutorialCollectionProvider tutorials, ITutorialModeModifier tutorialMode,
    ISavegameScheduler scheduler, ITutorialVariantProvider tutorialVariantProvider, TutorialCustomerSpawner tutorialCustomerSpawner, FrameProvider frames)
    : AbstractInitStartGameTutorialStep(stepIndex, TutorialVariant.Optional, tutorials, tutorialMode, scheduler, tutorialVariantProvider,
        tutorialCustomerSpawner, frames)
{
    /// <summary>
    /// Hides the Factory inherited from the base types, so this name creates the short tutorial's
    /// step.
    /// </summary>
    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitStartGameTutorialVariantStep>(scope)
    {
        public InitStartGameTutorialVariantStep Create(int stepIndex) => Make(stepIndex);
    }
}
