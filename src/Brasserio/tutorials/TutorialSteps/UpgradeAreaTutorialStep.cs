/*
 * Waits for the player to upgrade one room component. The component is looked up when the step is
 * made; Start points the arrow, notes the level at that moment and listens for a higher one or for
 * the maximum. The step grants no currency itself.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at the upgrade button until a room component gains a level or is at its maximum.</summary>
public sealed class UpgradeAreaTutorialStep(int stepIndex, AreaType areaType, int componentId, ITutorialArrowModifier arrow,
    ITutorialArrowResolver anchors, IRoomCollectionProvider rooms) : AbstractTutorialStep(stepIndex)
{
    private readonly IUpgradeableComponentProvider _component = rooms.GetComponentProvider(areaType, componentId);

    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.UpgradeComponent, ArrowSize.Wide);
        // Read in Start rather than when the step is made, so levels gained during earlier steps
        // do not count.
        var startLevel = _component.Level.CurrentValue;
        // Starting at level 2, level 2 keeps waiting and level 3 completes. A component already at
        // its maximum completes at once, since no further level could come.
        Listen(_component.Level.CombineLatest(_component.IsMaxLevel, (level, isMax) => level > startLevel || isMax)
            .Where(static upgraded => upgraded)
            .Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UpgradeAreaTutorialStep>(scope)
    {
        public UpgradeAreaTutorialStep Create(int stepIndex, AreaType areaType, int componentId) => Make(stepIndex, areaType, componentId);
    }
}
