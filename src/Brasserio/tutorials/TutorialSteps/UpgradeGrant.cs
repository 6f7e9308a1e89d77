using Brasserio.Features.Components;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.Tutorials.Steps;

public static class UpgradeGrant
{
    /// <summary>
    /// Tops the component's cost currency up to its current cost. Only the shortfall is given: a tutorial that runs
    /// again after a save would otherwise hand out the same money twice.
    /// </summary>
    public static void GrantShortfall(this ICurrencyCollectionProvider currencies, IUpgradeableComponentProvider component)
    {
        var currency = currencies.Modifiers[component.CurrencyType];
        var shortfall = component.Cost.CurrentValue - currency.Amount.CurrentValue;
        if (shortfall > 0) currency.Add(shortfall);
    }
}
