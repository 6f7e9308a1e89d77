/*
 * Builds the animation system and the skin catalogue through the game's own factories, with a
 * random source that a test may replace.
 */
using Brasserio.Features.ActorAnimation;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>The game's own animation system and skins, seeded, for tests that need actors that look like the game's.</summary>
public static class TestAnimations
{
    /// <summary>
    /// Without a random source each call starts a new one from seed 7, so repeated calls draw the
    /// same numbers; a service passed to several calls carries on its sequence.
    /// </summary>
    public static AnimationSystem System(RestaurantId restaurant = RestaurantId.Diner, IRandomNumberService? random = null) =>
        new(AnimationResolverRegistry.Create(restaurant, random ?? new RandomNumberService(new Random(7))), new Restaurants(restaurant));

    public static ActorSkinConfig Skins(IRandomNumberService? random = null) =>
        ActorSkinCatalogue.Create(random ?? new RandomNumberService(new Random(7)));

    public sealed class Restaurants(RestaurantId current) : IRestaurantCollectionProvider
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(current);
    }
}
