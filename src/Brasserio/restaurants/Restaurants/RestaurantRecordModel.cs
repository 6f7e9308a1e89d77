using Brasserio.Features.Restaurants.Persistence;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>
/// A restaurant that no stars unlock (the event restaurant, a chain stage): every member reads its record, and
/// <see cref="IRestaurantProvider.CanUnlock"/> stays false because its own feature decides when it opens.
/// </summary>
public class RestaurantRecordModel(IRestaurantPersistence persistence) : IRestaurantModifier
{
    private static readonly ReadOnlyReactiveProperty<bool> Never = new ReactiveProperty<bool>(false);

    protected IRestaurantPersistence Persistence { get; } = persistence;

    public RestaurantId RestaurantId => Persistence.RestaurantId;
    public int RequiredStars => 0;
    public ReadOnlyReactiveProperty<int> VisitedCount => Persistence.VisitedCount;
    public ReadOnlyReactiveProperty<bool> IsUnlocked => Persistence.IsUnlocked;
    public ReadOnlyReactiveProperty<bool> CanUnlock => Never;

    public void IncreaseVisitCount() => Persistence.VisitedCount.Value++;

    public virtual void SetIsUnlocked(bool value) => Persistence.IsUnlocked.Value = value;

    public bool Unlock()
    {
        SetIsUnlocked(true);
        return true;
    }
}
