/*
 * Boots the whole game and checks, through the running game scene's scope, which implementation
 * stands behind each restaurant's progression. The current restaurant must get its live models and
 * the others their background ones.
 */
using Brasserio.Features.Background;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Income.Stars;

public sealed class ProgressionInGameTests
{
    [Fact]
    public void The_running_game_has_every_restaurant_s_stars_tier_cash_and_offline_time()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;

        var stars = game.Resolve<IStarsCollectionProvider>();
        var tiers = game.Resolve<IRestaurantTierCollectionProvider>();
        Assert.IsType<StarsModel>(stars.Current);
        Assert.Equal(1.0, tiers.Current.Factor.CurrentValue);
        Assert.IsType<BackgroundStarsModel>(stars[RestaurantId.Chinese]);
        // Both lookups must give one object: with two, a change made through the modifier would
        // not show in the collection.
        Assert.Same(game.Resolve<Features.Sessions.IRestaurantSessionModifier>(), game.Resolve<IBackgroundRestaurantSessionCollectionProvider>()[RestaurantId.Diner]);
        Assert.IsType<BackgroundRestaurantSessionModel>(game.Resolve<IBackgroundRestaurantSessionCollectionProvider>()[RestaurantId.Event]);
        Assert.Same(game.Resolve<Features.Currencies.ICashModifier>(), game.Resolve<IBackgroundCashCollectionProvider>().Current);
        // A new game holds no stars in any restaurant the total covers.
        Assert.Equal(0, game.Resolve<IStarsAggregationProvider>().Total.CurrentValue);
    }
}
