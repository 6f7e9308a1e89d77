using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Events.EventRestaurants;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>
/// The shipped tables in a booted game: a chain opens once its restaurant's first tier is full, the most first-tier
/// stars a restaurant can ever hold, and no sooner.
/// </summary>
public sealed class ChainUnlockInTheGameTests : IDisposable
{
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    // The Chinese restaurant's stored progress, read while the Diner is played: 5 fills its first tier, 6.5 is well into the next.
    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5f, true)]
    [InlineData(6.5f, true)]
    public void The_city_chain_opens_with_the_chinese_restaurants_first_tier_full(float chineseStars, bool open)
    {
        _game.StartWith(data =>
        {
            var chinese = data.RestaurantCollectionSavegame.RestaurantSavegames.Single(r => r.RestaurantId == RestaurantId.Chinese);
            chinese.IsUnlocked = true;
            chinese.StarsSavegame.Stars = chineseStars;
        });
        _game.Boot.RunUntilInGame();

        Assert.Equal(open, _game.Game.Resolve<IRestaurantChainCollectionProvider>()[RestaurantChain.City].IsUnlocked.CurrentValue);
    }
}
