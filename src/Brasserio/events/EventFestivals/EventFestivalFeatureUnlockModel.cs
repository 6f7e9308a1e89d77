using Brasserio.Features.Analytics;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.EventFestivals;

/// <summary>
/// The festival opens for good once its restaurant is unlocked and has the first tier's stars the data asks; the moment
/// is reported once, never again at a later start.
/// </summary>
public sealed class EventFestivalFeatureUnlockModel : FeatureUnlockModel, IEventFestivalFeatureUnlockModifier
{
    public const string EventFestivalUnlockEvent = "FoodFestivalUnlocked";

    public EventFestivalFeatureUnlockModel(IFeatureUnlockPersistence persistence, IProgressionMilestoneEventBus milestones,
        IEventFestivalUnlockConditionsData conditions, IRestaurantCollectionModifier restaurants, IStarsCollectionProvider stars) : base(persistence)
    {
        IsUnlocked.SkipValueOnSubscribe().Where(unlocked => unlocked)
            .Subscribe(milestones, static (_, bus) => bus.Publish(new ProgressionMilestoneEventPayload(EventFestivalUnlockEvent, new Dictionary<string, object?>())))
            .AddTo(Disposer);
        // A restaurant the savegame holds no record of has not been unlocked yet.
        if (restaurants.Modifiers.FirstOrDefault(r => r.RestaurantId == conditions.RestaurantId) is not { } restaurant) return;
        var tier0Stars = stars[conditions.RestaurantId].Tier0Stars;
        var starCount = conditions.StarCount;
        restaurant.IsUnlocked.CombineLatest(tier0Stars, (unlocked, count) => unlocked && count >= starCount)
            .Where(canUnlock => canUnlock)
            .Subscribe(this, static (_, model) => model.Unlock()).AddTo(Disposer);
    }
}
