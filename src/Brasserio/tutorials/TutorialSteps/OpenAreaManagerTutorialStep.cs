using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at an area in the world until its management panel is open; already open, it completes at once.</summary>
public sealed class OpenAreaManagerTutorialStep(int stepIndex, AreaType areaType, ITutorialArrowModifier arrow, IWorldView world,
    IAreaManagementPanelProvider areaPanel) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAtWorld(world.GetAreaFocusPoint(areaType));
        Listen(areaPanel.OnOpenAt(areaType).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenAreaManagerTutorialStep>(scope)
    {
        public OpenAreaManagerTutorialStep Create(int stepIndex, AreaType areaType) => Make(stepIndex, areaType);
    }
}
