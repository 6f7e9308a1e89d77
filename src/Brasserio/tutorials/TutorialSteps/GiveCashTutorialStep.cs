using Autofac;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Adds a fixed amount to the current restaurant's cash.</summary>
public sealed class GiveCashTutorialStep(int stepIndex, double amount, ICurrencyCollectionProvider currencies) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        currencies.Item(CurrencyType.Cash).Add(amount);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<GiveCashTutorialStep>(scope)
    {
        public GiveCashTutorialStep Create(int stepIndex, double amount) => Make(stepIndex, amount);
    }
}
