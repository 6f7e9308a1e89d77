/*
 * Makes the build menu available, then sends the player to the office to open the management
 * panel. The model calls Start when the step's turn comes, and WindUp when the tutorial is given
 * up at this step or an earlier one.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Unlocks the build menu, points at the office and waits until the management panel opens.</summary>
public sealed class OpenManagerTutorialStep(int stepIndex, IFeatureUnlockCollectionProvider features, ITutorialArrowModifier arrow, IWorldView world,
    IPanelManagementService panels) : AbstractTutorialStep(stepIndex), IWindUpTutorialStep
{
    public override void Start()
    {
        // Unlocked before the arrow asks for the panel. A step given up after Start gets WindUp
        // again, so the unlock has to bear repeating.
        WindUp();
        arrow.ShowAtWorld(world.GetAreaFocusPoint(AreaType.Office));
        Listen(panels.OnPanelOpened.OfExactly(typeof(ManagementPanelView)).Subscribe(this, static (_, step) => step.Complete()));
    }

    public void WindUp() => features[FeatureId.BuildMenu].Unlock();

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenManagerTutorialStep>(scope)
    {
        public OpenManagerTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
