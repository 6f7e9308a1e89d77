using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>A regular restaurant: unlocked for free once the tier-0 stars of all restaurants reach what it asks.</summary>
public sealed class RestaurantModel : AbstractDisposableFeature, IRestaurantModifier
{
    private readonly IRestaurantPersistence _persistence;
    private readonly ReactiveProperty<bool> _canUnlock = new(false);

    public RestaurantModel(IRestaurantPersistence persistence, IRestaurantData data, IStarsAggregationProvider stars)
    {
        _persistence = persistence;
        RequiredStars = data.GetRequiredStars(persistence.RestaurantId);
        _canUnlock.AddTo(Disposer);
        stars.TotalTier0.Subscribe(this, static (total, model) =>
            model._canUnlock.Value = !model._persistence.IsUnlocked.Value && total >= model.RequiredStars).AddTo(Disposer);
    }

    public RestaurantId RestaurantId => _persistence.RestaurantId;
    public int RequiredStars { get; }
    public ReadOnlyReactiveProperty<int> VisitedCount => _persistence.VisitedCount;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => _persistence.IsUnlocked;
    public ReadOnlyReactiveProperty<bool> CanUnlock => _canUnlock;

    public void IncreaseVisitCount() => _persistence.VisitedCount.Value++;

    public void SetIsUnlocked(bool value) => _persistence.IsUnlocked.Value = value;

    public bool Unlock()
    {
        // The world map enables its button from CanUnlock, but the unlock must not trust its caller.
        if (!_canUnlock.Value || _persistence.IsUnlocked.Value) return false;
        SetIsUnlocked(true);
        _canUnlock.Value = false;
        return true;
    }
}
