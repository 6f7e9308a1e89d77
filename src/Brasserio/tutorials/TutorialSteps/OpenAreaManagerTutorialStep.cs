using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// Points at an area's button in the world until its management panel is open; already open, it completes at once. The
/// arrow stands on the button, not the room's middle: a room's button stands above it, and half of it lay outside the hole.
/// </summary>
public sealed class OpenAreaManagerTutorialStep(int stepIndex, AreaType areaType, ITutorialArrowModifier arrow, IWorldView world,
    IAreaManagementPanelProvider areaPanel) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAtWorld(world.GetAreaButtonPoint(areaType));
        Listen(areaPanel.OnOpenAt(areaType).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenAreaManagerTutorialStep>(scope)
    {
        public OpenAreaManagerTutorialStep Create(int stepIndex, AreaType areaType) => Make(stepIndex, areaType);
    }
}
