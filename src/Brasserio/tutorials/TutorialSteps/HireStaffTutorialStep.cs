using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>
/// Points at the hire button until one member of the staff type is hired; one already hired completes it at once.
/// Wound up, it hires that member itself from the cash the tutorial granted, topped up if the cash falls short.
/// </summary>
public sealed class HireStaffTutorialStep(int stepIndex, StaffType staffType, ITutorialArrowModifier arrow, ITutorialArrowResolver anchors,
    IAreaStaffCollectionProvider staff, ICurrencyCollectionProvider currencies, ILogger logger) : AbstractTutorialStep(stepIndex), IWindUpTutorialStep
{
    public override void Start()
    {
        arrow.ShowAt(anchors, ArrowLocation.HireStaff, ArrowSize.Wide);
        Listen(staff[staffType].HiredStaff.Where(static hired => hired > 0).Subscribe(this, static (_, step) => step.Complete()));
    }

    public void WindUp()
    {
        var (members, cash) = (staff[staffType], currencies.Item(CurrencyType.Cash));
        TutorialHire.HireFirst(members, cash, TutorialHire.Shortfall(members, cash), logger);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<HireStaffTutorialStep>(scope)
    {
        public HireStaffTutorialStep Create(int stepIndex, StaffType staffType) => Make(stepIndex, staffType);
    }
}
