/*
 * Opens the optional chain, skipping when the kitchen component is already at the target level. It
 * adds no triggers, so a level change alone brings no new evaluation; the level is read when the
 * start tutorial's state changes or a panel closes.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>The chain's first link, after the short start tutorial; skipped once the kitchen's second component reached level 2.</summary>
public sealed class InitUpgradeKitchenTutorialStep(int stepIndex, OptionalTutorialServices services, IRoomCollectionProvider rooms)
    : AbstractInitOptionalTutorialStep(stepIndex, TutorialId.StartGameTutorialVariant, services)
{
    private readonly IUpgradeableComponentProvider _componentProvider = rooms.GetComponentProvider(AreaType.Kitchen, UpgradeKitchenTutorialModel.ComponentId);

    /// <summary>
    /// With a target of 2, level 1 keeps the lesson and level 2 skips it.
    /// </summary>
    protected override bool CanContinue() => _componentProvider.Level.CurrentValue < UpgradeKitchenTutorialModel.TargetLevel;

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitUpgradeKitchenTutorialStep>(scope)
    {
        public InitUpgradeKitchenTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
