using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Event restaurants reach a player who has been asked to rate the game and whose required restaurant is unlocked
/// with enough stars in its tier. The requirement (the Diner and 1 star unless an A/B test moves it) may change at run
/// time; the stars followed are always the required restaurant's. Once the savegame says unlocked, it stays so.
/// </summary>
public sealed class EventRestaurantFeatureUnlockModel : AbstractDisposableFeature, IEventRestaurantFeatureUnlockModifier, IDebugEventRestaurantFeatureUnlockModifier
{
    public static readonly RestaurantId DefaultRequiredRestaurantId = RestaurantId.Diner;
    public const int DefaultRequiredStars = 1;

    private readonly IEventRestaurantCollectionPersistence _collection;
    private readonly IRestaurantCollectionPersistence _restaurants;
    private readonly IRateUsPersistence _rateUs;
    private readonly ReactiveProperty<bool> _isUnlocked;
    private readonly ReactiveProperty<RestaurantId> _minimumRestaurant;
    private readonly ReactiveProperty<int> _minimumStars;
    private readonly ReadOnlyReactiveProperty<IStarsProvider>? _requiredStars;

    public EventRestaurantFeatureUnlockModel(IEventRestaurantCollectionPersistence collection, IRestaurantCollectionPersistence restaurants, IRateUsPersistence rateUs,
        IStarsCollectionProvider stars)
    {
        _collection = collection;
        _restaurants = restaurants;
        _rateUs = rateUs;
        _isUnlocked = new ReactiveProperty<bool>(collection.IsUnlocked.Value).AddTo(Disposer);
        _minimumRestaurant = new ReactiveProperty<RestaurantId>(DefaultRequiredRestaurantId, EnumEquality<RestaurantId>.Instance).AddTo(Disposer);
        _minimumStars = new ReactiveProperty<int>(DefaultRequiredStars).AddTo(Disposer);
        if (_isUnlocked.Value) return;
        _requiredStars = _minimumRestaurant.Select(stars, static (id, all) => all[id]).ToReadOnlyReactiveProperty(null!).AddTo(Disposer);
        // The stars of whichever restaurant is required now: a changed requirement ends the old subscription.
        var requiredStarCount = _requiredStars.Select(static provider => provider.Stars.AsUnitObservable()).Switch();
        Observable.Merge(rateUs.HasSeenRateUsPanel.AsUnitObservable(), _requiredStars.AsUnitObservable(), requiredStarCount, _minimumStars.AsUnitObservable())
            .Subscribe(this, static (_, model) => model._isUnlocked.Value = model.GetIsUnlocked()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;

    public void SetMinimumRestaurant(RestaurantId id) => _minimumRestaurant.Value = id;

    public void SetMinimumStarCount(int stars) => _minimumStars.Value = stars;

    // Stored too, so the event restaurant's own scope starts with the feature open.
    public void UnlockNow()
    {
        _collection.IsUnlocked.Value = true;
        _isUnlocked.Value = true;
    }

    private bool GetIsUnlocked() =>
        _collection.IsUnlocked.Value
        || _rateUs.HasSeenRateUsPanel.Value
        && _restaurants[_minimumRestaurant.Value].IsUnlocked.Value
        && _requiredStars!.CurrentValue.Stars.CurrentValue >= _minimumStars.Value;
}
