using Autofac;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.TutorialArrow;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Points at the hire button until one member of the staff type is hired; one already hired completes it at once.</summary>
public sealed class HireStaffTutorialStep(int stepIndex, StaffType staffType, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    IAreaStaffCollectionProvider staff) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.HireStaff, ArrowSize.Wide);
        Listen(staff[staffType].HiredStaff.Where(static hired => hired > 0).Subscribe(this, static (_, step) => step.Complete()));
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<HireStaffTutorialStep>(scope)
    {
        public HireStaffTutorialStep Create(int stepIndex, StaffType staffType) => Make(stepIndex, staffType);
    }
}
