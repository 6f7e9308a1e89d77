/*
 * Both finishing steps call Release with their own feature list. It first turns the held-back
 * systems on again, the same way for either tutorial, and then unlocks the features passed in.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Actors;
using Brasserio.Features.Customization;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Hud;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Shop;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>Hands back what the game intro held back, at the end of either start tutorial, and unlocks that tutorial's features.</summary>
public sealed class StartGameRelease(ICustomerSpawnStrategy customerSpawnStrategy, InstantCashSpawner instantCashSpawner, IShopModifier shopModifier,
    IInstantCashActorModifier instantCashActorModifier, IProfitHudModifier profitHudModifier, IPowerConsumptionViewModifier powerConsumptionViewModifier,
    ICustomizationModifier customizationModifier, IFeatureUnlockCollectionProvider features)
{
    public void Release(IEnumerable<FeatureId> unlocks)
    {
        customerSpawnStrategy.SetIsEnabled(true);
        instantCashSpawner.SetIsEnabled(true);
        instantCashActorModifier.SetIsEnabled(true);
        shopModifier.SetIsEnabled(true);
        // The odd one out: here false is the released state, as it ends the override of the profit
        // display, while the other switches are released with true.
        profitHudModifier.SetUseOverride(false);
        powerConsumptionViewModifier.SetShowOpenAreaButton(true);
        customizationModifier.SetIsEnabled(true);
        // The only part that differs by tutorial: seven features after the long one, just Profit
        // after the short one.
        features.UnlockAll(unlocks);
    }
}
