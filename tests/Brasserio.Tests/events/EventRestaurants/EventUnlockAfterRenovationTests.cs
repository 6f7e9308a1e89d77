using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>
/// A player the event reached through the Diner's first star, whose Diner has since been renovated to its next tier and
/// has no star of that tier yet: the running event still shows, in the Diner and in the next restaurant.
/// </summary>
public sealed class EventUnlockAfterRenovationTests : IDisposable
{
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(RestaurantId.Diner)]
    [InlineData(RestaurantId.Chinese)]
    public void A_renovated_diner_without_a_star_of_its_new_tier_keeps_the_running_event_open(RestaurantId playing)
    {
        _game.StartWith(data =>
        {
            // Only the conditions open the feature: the stored flag is what an older savegame never had.
            data.EventRestaurantCollectionSavegame.IsUnlocked = false;
            data.RateUsSavegame.HasSeenRateUsPanel = true;
            var restaurants = data.RestaurantCollectionSavegame;
            var diner = restaurants.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Diner);
            diner.IsUnlocked = true;
            diner.TierSavegame.Tier = RestaurantTier.Tier1;
            // Every first-tier star and a little of the way to the first star of the next.
            diner.StarsSavegame.Stars = 5.3f;
            restaurants.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Chinese).IsUnlocked = true;
            restaurants.CurrentRestaurantId = playing;
            data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(_game.Event(7, -7200, -3600, 86_400));
        });
        _game.Boot.RunUntilInGame();
        _game.Boot.Pump.RunSeconds(1.1);

        Assert.Equal(playing, _game.Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
        Assert.Equal(EventState.Running, _game.Game.Resolve<IEventRestaurantCollectionProvider>().MetaProvider.State.CurrentValue);
        Assert.True(_game.Game.Resolve<EventHudWidget>().View.IsShown);
    }
}
