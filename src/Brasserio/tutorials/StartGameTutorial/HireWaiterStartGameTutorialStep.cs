using Autofac;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Transactions;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>
/// Hires the first waiter for the player at no cost to them: the hiring cost is granted and paid. A waiter already
/// there needs no grant, and a hire that fails takes its grant back.
/// </summary>
public sealed class HireWaiterStartGameTutorialStep(int stepIndex, ICurrencyCollectionProvider currencies, IAreaStaffCollectionProvider staff,
    ILogger logger) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        var waiters = staff[StaffType.Waiter];
        if (waiters.HiredStaff.CurrentValue == 0) Hire(waiters);
        Complete();
    }

    private void Hire(IAreaStaffModifier waiters)
    {
        var cash = currencies.Item(CurrencyType.Cash);
        var grant = waiters.HiringCost.CurrentValue;
        cash.Add(grant);
        if (waiters.TryHire()) return;
        cash.TryDeduct(grant, EconomyTransactionSource.Untracked, null);
        logger.Error($"The tutorial could not hire a waiter for {grant} cash; the grant is taken back.");
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<HireWaiterStartGameTutorialStep>(scope)
    {
        public HireWaiterStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
