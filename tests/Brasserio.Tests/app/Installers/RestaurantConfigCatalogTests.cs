/*
 * Checks the catalog's completeness rule against the shipped list and against lists built by hand.
 * EveryDataSafeId makes a list that passes, and the tests then drop an id or add a bad entry, so
 * that a failure has a single cause.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.Installers;

namespace Brasserio.Tests.App.Installers;

public class RestaurantConfigCatalogTests
{
    /// <summary>
    /// Makes one Tier3 entry for each of ten ids, less those left out, with an address from the
    /// number: 2100 gives "restaurants/2100". A new data-safe id has to be added here too.
    /// </summary>
    private static List<ConfigByRestaurant> EveryDataSafeId(params RestaurantId[] leaveOut) =>
        [.. new[] { 0, 1, 2, 3, 4, 5, 1000, 2000, 2100, 2200 }.Select(id => (RestaurantId)id).Except(leaveOut)
            .Select(id => new ConfigByRestaurant(id, RestaurantTier.Tier3, $"restaurants/{(int)id}"))];

    [Fact]
    public void The_shipped_list_covers_every_restaurant_at_every_tier()
    {
        Assert.True(RestaurantConfigCatalog.ValidateAllRestaurantsContained(RestaurantConfigCatalog.Default));
        // Ids are mapped to their data-safe id first, so restaurants that share one are served by
        // the same entry. Unlike the validation above, this asks for each tier as well.
        Assert.All(Enum.GetValues<RestaurantId>(), id => Assert.All(Enum.GetValues<RestaurantTier>(), tier =>
            Assert.Contains(RestaurantConfigCatalog.Default, e => e.RestaurantId == id.AsDataSafeId() && e.RestaurantTier == tier)));
    }

    [Fact]
    public void One_entry_per_data_safe_id_is_enough_whatever_its_tier() =>
        Assert.True(RestaurantConfigCatalog.ValidateAllRestaurantsContained(EveryDataSafeId()));

    [Theory]
    [InlineData(RestaurantId.RC_Continent_0)]
    [InlineData(RestaurantId.Event)]
    [InlineData(RestaurantId.AzureOasis)]
    public void A_list_missing_a_data_safe_id_is_incomplete(RestaurantId missing) =>
        Assert.False(RestaurantConfigCatalog.ValidateAllRestaurantsContained(EveryDataSafeId(missing)));

    [Fact]
    public void An_empty_list_or_an_entry_without_an_address_is_incomplete()
    {
        Assert.False(RestaurantConfigCatalog.ValidateAllRestaurantsContained([]));
        // A null list is answered with false and not with an exception.
        Assert.False(RestaurantConfigCatalog.ValidateAllRestaurantsContained(null));
        var list = EveryDataSafeId();
        // The list was complete before this entry, so only its empty address can make the answer
        // false.
        list.Add(new ConfigByRestaurant(RestaurantId.Diner, RestaurantTier.Tier0, ""));
        Assert.False(RestaurantConfigCatalog.ValidateAllRestaurantsContained(list));
    }
}
