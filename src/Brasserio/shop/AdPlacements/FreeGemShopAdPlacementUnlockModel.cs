using Brasserio.Features.Analytics;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.AdPlacements;

/// <summary>
/// The free gems open at once outside the Diner, and in the Diner with its first entertainment room; the unlock is
/// reported once, as it happens.
/// </summary>
public sealed class FreeGemShopAdPlacementUnlockModel : FeatureUnlockModel, IFreeGemShopAdPlacementUnlockModifier
{
    public const string UnlockEvent = "FreeGemShopAdPlacementUnlocked";
    public const RestaurantId RequiredRestaurant = RestaurantId.Diner;
    public const AreaType RequiredArea = AreaType.Entertainment1;

    public FreeGemShopAdPlacementUnlockModel(IFeatureUnlockPersistence persistence, IProgressionMilestoneEventBus milestones,
        IRestaurantCollectionProvider restaurants, IRoomCollectionProvider rooms) : base(persistence)
    {
        if (IsUnlocked.CurrentValue) return;
        IsUnlocked.SkipValueOnSubscribe().Where(static unlocked => unlocked).Take(1)
            .Subscribe(milestones, static (_, bus) => bus.Publish(new ProgressionMilestoneEventPayload(UnlockEvent, new Dictionary<string, object?>())))
            .AddTo(Disposer);
        if (restaurants.CurrentRestaurantId.CurrentValue != RequiredRestaurant)
        {
            Unlock();
            return;
        }
        // A Diner whose tier has no entertainment room yet waits for a later game scope.
        if (!rooms.RoomProviders.TryGetValue(RequiredArea, out var room)) return;
        room.IsUnlocked.Where(static unlocked => unlocked).Take(1).Subscribe(this, static (_, model) => model.Unlock()).AddTo(Disposer);
    }
}
