/*
 * Pays out a fixed sum through one guarded method that both the normal start and the wind-up use,
 * so the order or number of calls does not change the total.
 */
using Brasserio.Features.Currencies;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Adds a fixed amount to the current restaurant's cash, once, whether started or wound up.</summary>
public sealed class GiveCashTutorialStep(int stepIndex, double amount, ICurrencyCollectionProvider currencies) : AbstractTutorialStep(stepIndex),
    IWindUpTutorialStep
{
    private bool _isGiven;

    public override void Start()
    {
        WindUp();
        Complete();
    }

    public void WindUp()
    {
        if (_isGiven) return;
        // Set before the cash is added, so a repeated call returns early: with an amount of 50,
        // Start followed by WindUp adds 50, not 100.
        _isGiven = true;
        currencies.Item(CurrencyType.Cash).Add(amount);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<GiveCashTutorialStep>(scope)
    {
        public GiveCashTutorialStep Create(int stepIndex, double amount) => Make(stepIndex, amount);
    }
}
