/*
 * Chooses guests' clips, with a table of four entertainment poses per restaurant on top of the
 * shared rules. GetAnimationName turns the interaction into a room number and passes anything else
 * to the base class. GetEntertainmentAnimation looks up the pose and turns it into a clip for the
 * facing; subclasses override it to answer a single room differently.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using static Brasserio.Features.ActorAnimation.PedestrianAnimationConstants;

namespace Brasserio.Features.ActorAnimation;

/// <summary>Guests: at an entertainment room they drink, sit, dance, sing or idle as the restaurant's rooms ask.</summary>
public class CustomerAnimationResolver : DefaultAnimationResolver, IPedestrianAnimationResolver
{
    /// <summary>What guests do in entertainment rooms 1 to 4, by restaurant.</summary>
    protected enum Pose
    {
        /// <summary>
        /// Marks a room without a pose; asking for its clip throws.
        /// </summary>
        None = 0,
        Drink,
        Seated,
        Idle,
        Dance,
        Sing,
    }

    /// <summary>
    /// Each row lists rooms 1 to 4 in order and needs four entries, because the lookup indexes it
    /// by room number minus one.
    /// </summary>
    private static readonly Dictionary<RestaurantId, Pose[]> Entertainment = EntertainmentTable(
        diner: [Pose.Drink, Pose.Seated, Pose.Idle, Pose.None],
        chinese: [Pose.Drink, Pose.Seated, Pose.Sing, Pose.Drink],
        alpine: [Pose.Drink, Pose.Drink, Pose.Dance, Pose.Idle],
        greekTaverna: [Pose.Seated, Pose.Drink, Pose.Seated, Pose.Idle],
        sakuraSprings: [Pose.Seated, Pose.Seated, Pose.Seated, Pose.Sing],
        azureOasis: [Pose.Drink, Pose.Seated, Pose.Seated, Pose.Seated],
        eventRestaurant: [Pose.Drink, Pose.Seated, Pose.Dance, Pose.None],
        chains: [Pose.Drink, Pose.None, Pose.None, Pose.None]);

    public CustomerAnimationResolver(RestaurantId restaurantId, IRandomNumberService random) : base(restaurantId, random)
    {
    }

    public ActorType Actor => ActorType.Customer;

    public override string GetAnimationName(Interaction interaction, FacingDirection direction)
    {
        // Entertainment3 gives 3, while a table or walking gives 0 and goes to the base class. The
        // check comes first because the base would show guests sitting in each of these rooms.
        var number = EntertainmentNumber(interaction, Interaction.Entertainment1, Interaction.Entertainment2, Interaction.Entertainment3, Interaction.Entertainment4);
        return number == 0 ? base.GetAnimationName(interaction, direction) : GetEntertainmentAnimation(number, direction);
    }

    /// <summary>The clip of entertainment room 1 to 4 in this restaurant.</summary>
    protected virtual string GetEntertainmentAnimation(int number, FacingDirection direction)
    {
        // In the Chinese restaurant room 3 reads poses[2], which is Sing, so a guest facing down
        // gets the front singing clip. A restaurant without a row gives None and throws, as does
        // room 4 of the Diner.
        var pose = Entertainment.TryGetValue(CurrentRestaurantId, out var poses) ? poses[number - 1] : Pose.None;
        return pose switch
        {
            Pose.Drink => Pick(direction, CustomerDrinkingFront, CustomerDrinkingBack),
            Pose.Seated => Pick(direction, CustomerSittingFront, CustomerSittingBack),
            Pose.Sing => Pick(direction, CustomerSingingFront, CustomerSingingBack),
            Pose.Dance => UseFrontSkin(direction) ? GetRandomDanceAnimationFront() : GetRandomDanceAnimationBack(),
            Pose.Idle => GetRandomIdleAnimation(direction),
            _ => throw NoEntertainmentAnimation(number),
        };
    }

    /// <summary>
    /// Draws anew on each call: 0 gives the first clip, anything else the second, so two calls for
    /// one guest can differ.
    /// </summary>
    public string GetRandomDanceAnimationFront() => Random.Range(0, 2) == 0 ? CustomerDancingFront01 : CustomerDancingFront02;

    public string GetRandomDanceAnimationBack() => Random.Range(0, 2) == 0 ? CustomerDancingBack01 : CustomerDancingBack02;
}
