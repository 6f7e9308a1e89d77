/*
 * Credits the current restaurant's skip cost in gems, plays the gem particles and completes, all
 * within Start, so the step never waits for the player. In the renovation flow it runs after the
 * renovation was started and before SkipRenovationTutorialStep, which points at the button that
 * spends the gems.
 */
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.Currencies;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.RenovationTutorial;

/// <summary>Gives the gems that skip the renovation's remaining time at this moment, flying to the counter.</summary>
public sealed class GiveRenovationSkipCostTutorialStep(int stepIndex, IRestaurantTierUpgradeCollectionProvider renovations,
    ICurrencyCollectionProvider currencies, ICurrencyParticlesEffectModifier currencyParticlesEffectModifier) : AbstractTutorialStep(stepIndex)
{
    private readonly IRestaurantTierUpgradeProvider _renovation = renovations.Current;

    public override void Start()
    {
        // The cost is read here and not in the constructor, because the flow makes its steps up
        // front in Initialize, long before the renovation has a remaining time to price.
        currencies.Item(CurrencyType.Gems).AddWithTransactionSource(_renovation.SkipCost.CurrentValue, EconomyTransactionSource.RenovationTutorial);
        currencyParticlesEffectModifier.PlayParticles(CurrencyType.Gems);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<GiveRenovationSkipCostTutorialStep>(scope)
    {
        public GiveRenovationSkipCostTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
