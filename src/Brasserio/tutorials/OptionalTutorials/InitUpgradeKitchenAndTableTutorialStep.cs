/*
 * Keeps the shared start step's defaults: no extra triggers, no lesson-specific skip and no start
 * condition, so it starts once the earlier links are done and no panel is open.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>Follows the table tutorial; only the variant can skip it.</summary>
public sealed class InitUpgradeKitchenAndTableTutorialStep(int stepIndex, OptionalTutorialServices services)
    : AbstractInitOptionalTutorialStep(stepIndex, TutorialId.UpgradeTableTutorial, services)
{
    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitUpgradeKitchenAndTableTutorialStep>(scope)
    {
        public InitUpgradeKitchenAndTableTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
