/*
 * Holds a tutorial until a given panel closes, without showing the player where to tap; the base
 * class keeps the subscription and ends it on the first matching close.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Waits, pointing nowhere, until a panel of exactly the given view type closes.</summary>
public sealed class ClosePanelNoArrowTutorialStep(int stepIndex, Type targetPanelType, IPanelManagementService panels) : AbstractTutorialStep(stepIndex)
{
    public override void Start() =>
        Listen(panels.OnPanelClosed.OfExactly(targetPanelType).Subscribe(this, static (_, step) => step.Complete()));

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<ClosePanelNoArrowTutorialStep>(scope)
    {
        /// <summary>
        /// Only the caller's values go to Make; the panel service is left to the scope.
        /// </summary>
        public ClosePanelNoArrowTutorialStep Create(int stepIndex, Type targetPanelType) => Make(stepIndex, targetPanelType);
    }
}
