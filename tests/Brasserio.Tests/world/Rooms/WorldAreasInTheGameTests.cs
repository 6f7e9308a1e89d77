/*
 * Boots the whole game and checks that rooms a restaurant does not have leave no bindings behind.
 * The constructor runs the boot until it is in the game, a test switches restaurant where needed,
 * and then resolves from the game scope. xUnit creates the class anew for each case, so a switch
 * does not carry over.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Delivery;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Rooms;

/// <summary>What a restaurant binds of the rooms it lacks: nothing (the Chinese has no delivery, the Diner no fourth
/// entertainment room).</summary>
public sealed class WorldAreasInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public WorldAreasInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Read from the boot at each use, not stored, because tests call SwitchTo before they resolve.
    /// </summary>
    private Scope Game => _boot.GameScope;

    [Theory]
    [InlineData(Interaction.CookDelivery, RestaurantId.Chinese)]
    [InlineData(Interaction.Entertainment4, RestaurantId.Diner)]
    [InlineData(Interaction.Entertainment4Queue, RestaurantId.Diner)]
    [InlineData(Interaction.ServeEntertainment4, RestaurantId.Diner)]
    public void A_room_the_restaurant_lacks_has_no_resolver(Interaction kind, RestaurantId restaurant)
    {
        if (restaurant != RestaurantId.Diner) _boot.SwitchTo(restaurant);

        Assert.False(Game.Resolve<IInteractionSystem>().TryGetResolver(kind, out _));
    }

    [Fact]
    public void Without_a_delivery_room_there_is_no_delivery_earning_and_no_delivery_model()
    {
        _boot.SwitchTo(RestaurantId.Chinese);

        // The indexer throws for the missing kind, whereas the model list below resolves to an
        // empty sequence.
        Assert.Throws<KeyNotFoundException>(() => Game.Resolve<IEarnCashInteractionSystem>()[EarnCashInteraction.Delivery]);
        Assert.Empty(Game.Resolve<IEnumerable<IDeliveryProvider>>());
    }
}
