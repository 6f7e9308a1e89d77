using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Hires the first waiter for the player at no cost to them: the hiring cost is granted and paid. A waiter already
/// there needs no grant, and a hire that fails takes its grant back.
/// </summary>
public sealed class HireWaiterStartGameTutorialStep(int stepIndex, ICurrencyCollectionProvider currencies, IAreaStaffCollectionProvider staff,
    ILogger logger) : AbstractTutorialStep(stepIndex), IWindUpTutorialStep
{
    public override void Start()
    {
        WindUp();
        Complete();
    }

    public void WindUp()
    {
        var waiters = staff[StaffType.Waiter];
        TutorialHire.HireFirst(waiters, currencies.Item(CurrencyType.Cash), waiters.HiringCost.CurrentValue, logger);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<HireWaiterStartGameTutorialStep>(scope)
    {
        public HireWaiterStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
