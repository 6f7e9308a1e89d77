using Brasserio.Features.EventRestaurants;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>The weekly offers reach the player together with the event restaurants.</summary>
public sealed class WeeklyOfferIapUnlockModel(IEventRestaurantFeatureUnlockProvider events) : AbstractDisposableFeature, IFeatureUnlockProvider
{
    public ReadOnlyReactiveProperty<bool> IsUnlocked => events.IsUnlocked;
}
