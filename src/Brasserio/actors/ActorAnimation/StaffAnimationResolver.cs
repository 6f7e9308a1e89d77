/*
 * Chooses staff clips, with a table of what staff do in each restaurant's four entertainment
 * rooms. GetAnimationName first answers the work places that idle, then the serving interactions
 * through GetServeAnimation, and leaves the rest to the base class. Subclasses such as the
 * cleaner's override Staff to be filed under their own kind, and the random idle to change what
 * they show while working.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using static Brasserio.Features.ActorAnimation.PedestrianAnimationConstants;

namespace Brasserio.Features.ActorAnimation;

/// <summary>
/// Staff: they idle facing front at their work places, and serve each entertainment room as its restaurant's
/// room asks (a bartender polishing, a show cook, a karaoke host, a DJ). Every staff kind without a resolver of its
/// own uses this one.
/// </summary>
public class StaffAnimationResolver : DefaultAnimationResolver, IStaffAnimationResolver
{
    private enum Serve
    {
        /// <summary>
        /// Marks a room where nobody serves; asking for its clip throws.
        /// </summary>
        None = 0,
        Polish,
        ShowCook,
        IdleFront,
        Karaoke,
        DJ,
        RandomIdle,
    }

    /// <summary>
    /// Rows run from room 1 to room 4 and need all four entries, as the lookup uses the room number
    /// minus one.
    /// </summary>
    private static readonly Dictionary<RestaurantId, Serve[]> Entertainment = EntertainmentTable(
        diner: [Serve.Polish, Serve.Polish, Serve.IdleFront, Serve.None],
        chinese: [Serve.Polish, Serve.ShowCook, Serve.Karaoke, Serve.Polish],
        alpine: [Serve.Polish, Serve.Polish, Serve.DJ, Serve.RandomIdle],
        greekTaverna: [Serve.RandomIdle, Serve.Polish, Serve.ShowCook, Serve.RandomIdle],
        sakuraSprings: [Serve.Polish, Serve.ShowCook, Serve.Polish, Serve.IdleFront],
        azureOasis: [Serve.Polish, Serve.ShowCook, Serve.IdleFront, Serve.Polish],
        eventRestaurant: [Serve.Polish, Serve.ShowCook, Serve.DJ, Serve.None],
        chains: [Serve.Polish, Serve.None, Serve.None, Serve.None]);

    public StaffAnimationResolver(RestaurantId restaurantId, IRandomNumberService random) : base(restaurantId, random)
    {
    }

    public ActorType Actor => ActorType.Staff;
    /// <summary>
    /// The key in AnimationSystem's staff map. Host is the one it falls back to, so this class also
    /// serves kinds without an entry; a subclass must return another kind, or the map would get the
    /// same key twice.
    /// </summary>
    public virtual StaffType Staff => StaffType.Host;

    public override string GetAnimationName(Interaction interaction, FacingDirection direction)
    {
        // Answered before the base class, which would give Host the check-in clip and throw for
        // CookDelivery.
        if (interaction is Interaction.Cook or Interaction.WaitForShiftEnd or Interaction.Host or Interaction.CookDelivery)
            return GetRandomIdleAnimation(direction);
        // Staff have serving interactions of their own; the guests' Entertainment1 to 4 give 0
        // here and get the base class's sitting clip.
        var number = EntertainmentNumber(interaction, Interaction.ServeEntertainment1, Interaction.ServeEntertainment2,
            Interaction.ServeEntertainment3, Interaction.ServeEntertainment4);
        return number == 0 ? base.GetAnimationName(interaction, direction) : GetServeAnimation(number, direction);
    }

    /// <summary>
    /// Ignores the direction, so staff facing up still get a front idle. Clips that go through
    /// Pick, such as walking, keep following the facing.
    /// </summary>
    public override string GetRandomIdleAnimation(FacingDirection direction) => GetRandomIdleAnimationFront();

    /// <summary>The staff kinds' shared idle, whatever a kind's own idle is.</summary>
    protected string GetStaffRandomIdleAnimation() => GetRandomIdleAnimationFront();

    private string GetServeAnimation(int number, FacingDirection direction)
    {
        // In the Greek Taverna room 3 reads rooms[2], which is ShowCook: facing down gives the
        // cooking clip, facing up IdleBack01. A restaurant without a row counts as None and
        // throws, as does room 4 of the Diner.
        var serve = Entertainment.TryGetValue(CurrentRestaurantId, out var rooms) ? rooms[number - 1] : Serve.None;
        // RandomIdle calls the virtual method, so a subclass shows its own idle there, while
        // IdleFront is the same fixed clip for each kind.
        return serve switch
        {
            Serve.Polish => BartenderPolishingFront,
            Serve.ShowCook => Pick(direction, PerformanceChefCookingFront, IdleBack01),
            Serve.IdleFront => IdleFront01,
            Serve.Karaoke => KaraokeHostSingingFront,
            Serve.DJ => DJWorkingFront,
            Serve.RandomIdle => GetRandomIdleAnimation(direction),
            _ => throw NoEntertainmentAnimation(number),
        };
    }
}
