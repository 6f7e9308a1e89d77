/*
 * Checks the extension methods on restaurant ids: the id under which shared data is looked up, the
 * type by number range, and the ordered id lists. Raw numbers are cast to the enum to reach ids
 * that have no name, which C# allows without an error, so the methods have to reject them.
 */
using Brasserio.Features.Restaurants;
using static Brasserio.Features.Restaurants.RestaurantId;

namespace Brasserio.Tests.Restaurants.Restaurants;

public sealed class RestaurantIdExtensionsTests
{
    [Theory]
    [InlineData(RC_World_4, RC_World_0)]
    [InlineData(RC_Continent_3, RC_Continent_0)]
    [InlineData(RC_City_2, RC_City_0)]
    [InlineData(Event, Event)]
    [InlineData(Alpine, Alpine)]
    public void A_chain_stage_reads_its_chains_first_stage_and_every_other_id_its_own(RestaurantId id, RestaurantId dataSafe) =>
        Assert.Equal(dataSafe, id.AsDataSafeId());

    [Theory]
    [InlineData(2003)]
    [InlineData(2104)]
    [InlineData(2205)]
    public void An_id_between_the_chains_has_no_data_safe_id(int id) =>
        Assert.Equal("restaurantId", Assert.Throws<ArgumentOutOfRangeException>(() => ((RestaurantId)id).AsDataSafeId()).ParamName);

    /// <summary>
    /// The cases sit at the edges: 999 is still regular and 1000 is already the event, while 2204
    /// is a chain id.
    /// </summary>
    [Theory]
    [InlineData(2204, RestaurantType.Chain)]
    [InlineData(999, RestaurantType.Regular)]
    [InlineData(1000, RestaurantType.Event)]
    public void Ids_have_the_type_of_their_range(int id, RestaurantType type) => Assert.Equal(type, ((RestaurantId)id).ToType());

    [Fact]
    public void An_id_between_the_event_and_the_chains_has_no_type()
    {
        // ArgumentException appends the parameter name in brackets to its message, so only the
        // text before it is compared.
        Assert.Equal("No RestaurantType defined for 1500", Assert.Throws<ArgumentException>(() => ((RestaurantId)1500).ToType()).Message.Split(" (")[0]);
    }

    [Fact]
    public void The_iterators_list_the_ids_in_ascending_order()
    {
        // 6 regular ids, the event and 12 chain stages make 19; a new restaurant changes these
        // counts.
        Assert.Equal(19, RestaurantIdExtensions.Iterator.Count);
        Assert.Equal(RestaurantIdExtensions.Iterator.OrderBy(id => (int)id), RestaurantIdExtensions.Iterator);
        Assert.Equal([Diner, Chinese, Alpine, GreekTaverna, SakuraSprings, AzureOasis], RestaurantIdExtensions.RegularIterator);
        Assert.Equal(12, RestaurantIdExtensions.ChainIterator.Count);
        Assert.Equal([Chinese, GreekTaverna, SakuraSprings, AzureOasis], RestaurantIdExtensions.RegularIteratorExcept(Diner, Alpine));
    }
}
