using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Features.Stars.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.Restaurants;

[StartsEarly]
public sealed class RestaurantUnlockDataTests
{
    // The unlock counts only the first tier's stars, of which each restaurant holds a tier's worth: a restaurant asking
    // for more than those before it can give would never open.
    [Fact]
    public void Each_regular_restaurant_asks_for_no_more_first_tier_stars_than_the_restaurants_before_it_can_give()
    {
        using var root = Scope.CreateRoot(DisposerType.GameRoot, new DataInstaller(ShippedPack.Value));
        var perTier = root.Resolve<IStarsData>().MaxStarsPerTier;
        var data = root.Resolve<IRestaurantData>();
        var regular = RestaurantIdExtensions.RegularIterator.ToArray();

        Assert.Equal(0, data.GetRequiredStars(regular[0]));
        for (var i = 1; i < regular.Length; i++) Assert.InRange(data.GetRequiredStars(regular[i]), 1, perTier * i);
    }
}
