using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// Points at the upgrade button until a room component reaches a level; every level below it, the one at the start
/// included, is made affordable first.
/// </summary>
public sealed class UpgradeAreaLevelTutorialStep(int stepIndex, AreaType areaType, int componentId, int targetLevel, ITutorialArrowModifier arrow,
    ITutorialArrowResolver anchors, IRoomCollectionProvider rooms, ICurrencyCollectionProvider currencies) : AbstractTutorialStep(stepIndex)
{
    private readonly IUpgradeableComponentProvider _component = rooms.GetComponentProvider(areaType, componentId);

    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.UpgradeComponent, ArrowSize.Wide);
        Listen(_component.Level.Subscribe(this, static (level, step) => step.OnLevel(level)));
    }

    private void OnLevel(int level)
    {
        if (level < targetLevel) currencies.GrantShortfall(_component);
        else Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<UpgradeAreaLevelTutorialStep>(scope)
    {
        public UpgradeAreaLevelTutorialStep Create(int stepIndex, AreaType areaType, int componentId, int targetLevel) =>
            Make(stepIndex, areaType, componentId, targetLevel);
    }
}
