using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>A boost category unlocks for good once its restaurant is unlocked; the None category never does by itself.</summary>
public sealed class ComponentBoostUnlockModel : FeatureUnlockModel, IComponentBoostUnlockModifier
{
    public ComponentBoostUnlockModel(IFeatureUnlockPersistence persistence, ComponentBoostCategory category, IComponentBoostUnlockData data,
        IRestaurantCollectionModifier restaurants) : base(persistence)
    {
        Category = category;
        if (category == ComponentBoostCategory.None) return;
        RequiredRestaurantId = data.GetRequiredRestaurantId(category);
        // A restaurant the savegame holds no record of has not been unlocked yet.
        var restaurant = restaurants.Modifiers.FirstOrDefault(r => r.RestaurantId == RequiredRestaurantId);
        restaurant?.IsUnlocked.Where(unlocked => unlocked).Subscribe(_ => Unlock()).AddTo(Disposer);
    }

    public RestaurantId RequiredRestaurantId { get; } = RestaurantId.Diner;
    public ComponentBoostCategory Category { get; }
}
