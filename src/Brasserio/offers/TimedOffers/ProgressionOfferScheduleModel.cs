using Brasserio.Features.Durations;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.TimedOffers;

/// <summary>
/// Starts a progression offer's single run once its restaurant is unlocked with enough tier-0 stars, while online;
/// the stars of every restaurant are known, so progress made elsewhere starts it at the next scope.
/// </summary>
public sealed class ProgressionOfferScheduleModel : AbstractDisposableFeature
{
    private readonly RestaurantId _requiredId;
    private readonly int _requiredStars;

    public ProgressionOfferScheduleModel(IIapPackage package, IFeatureUnlockProvider unlock, IDurationModifier timer, IProgressionOffersData data,
        INetworkConnectionService network, IRestaurantCollectionModifier restaurants, IStarsCollectionProvider stars)
    {
        _requiredId = data.GetRestaurantId(package.Id);
        _requiredStars = data.GetRequiredStars(package.Id);
        var duration = data.GetDurationSeconds(package.Id);
        // A run always starts from now: a clock put back must not leave it more than its length.
        timer.LimitRemainingTo(duration);
        if (timer.IsCompleted.CurrentValue || timer.IsActive.CurrentValue) return;
        // A savegame without the restaurant's record has not reached it.
        if (restaurants.Providers.FirstOrDefault(r => r.RestaurantId == _requiredId) is not { } restaurant) return;
        Observable.CombineLatest(unlock.IsUnlocked, network.IsConnected, restaurant.IsUnlocked, stars[_requiredId].Tier0Stars,
                (unlocked, online, restaurantUnlocked, tier0) => unlocked && online && restaurantUnlocked && tier0 >= _requiredStars)
            .Where(ready => ready && !timer.IsActive.CurrentValue && !timer.IsCompleted.CurrentValue)
            .Subscribe(_ => timer.StartNowUtc(duration))
            .AddTo(Disposer);
    }

    public sealed class Factory(IProgressionOffersData data, INetworkConnectionService network, IRestaurantCollectionModifier restaurants,
        IStarsCollectionProvider stars, IDisposer disposer)
    {
        public ProgressionOfferScheduleModel Create(IIapPackage package, IFeatureUnlockProvider unlock, IDurationModifier timer)
        {
            var model = new ProgressionOfferScheduleModel(package, unlock, timer, data, network, restaurants, stars);
            model.Inject(disposer);
            return model;
        }
    }
}
