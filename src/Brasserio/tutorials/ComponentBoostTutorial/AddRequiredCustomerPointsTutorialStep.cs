using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ComponentBoostTutorial;

/// <summary>
/// Makes the recommended boost affordable: adds the customer points and gems the player lacks for it, no more, so a
/// tutorial that starts over after a restart does not hand them out again.
/// </summary>
public sealed class AddRequiredCustomerPointsTutorialStep(int stepIndex, ICurrencyCollectionProvider currencies,
    IComponentBoostUpgradeCollectionProvider upgrades, IComponentBoostSelectionProvider selection, ILogger logger) : AbstractTutorialStep(stepIndex)
{
    public override void Start()
    {
        var recommended = selection.RecommendedId.CurrentValue;
        if (recommended == ComponentBoostId.None)
        {
            logger.Warning("No component boost is recommended: the tutorial grants nothing.");
            Complete();
            return;
        }
        var boost = upgrades[recommended];
        TopUp(CurrencyType.CustomerPoints, boost.CustomerPointCost.CurrentValue);
        TopUp(CurrencyType.Gems, boost.GemPointCost.CurrentValue);
        Complete();
    }

    private void TopUp(CurrencyType type, double cost)
    {
        var currency = currencies.Item(type);
        var missing = cost - currency.Amount.CurrentValue;
        if (missing > 0) currency.Add(missing);
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<AddRequiredCustomerPointsTutorialStep>(scope)
    {
        public AddRequiredCustomerPointsTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
