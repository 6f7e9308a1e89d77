using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.Device;
using static Brasserio.Features.ActorAnimation.PedestrianAnimationConstants;

namespace Brasserio.Features.ActorAnimation;

/// <summary>
/// The clips people share: front or back by facing, walking, idling and the pose at each kind of place. Kinds
/// of actor override what they do differently; the entertainment rooms look up the restaurant it was built for.
/// </summary>
public abstract class DefaultAnimationResolver : IAnimationResolver
{
    protected DefaultAnimationResolver(RestaurantId restaurantId, IRandomNumberService random)
    {
        CurrentRestaurantId = restaurantId.AsDataSafeId();
        Random = random;
    }

    public RestaurantId CurrentRestaurantId { get; }
    protected IRandomNumberService Random { get; }

    public virtual string GetAnimationName(Interaction interaction, FacingDirection direction) => interaction switch
    {
        Interaction.None => GetWalkingAnimation(direction),
        Interaction.Table or Interaction.Entertainment1 or Interaction.Entertainment2 or Interaction.Entertainment3 or Interaction.Entertainment4 =>
            Pick(direction, CustomerSittingFront, CustomerSittingBack),
        Interaction.Host => HostCheckInFront,
        Interaction.Manage => GetDefaultIdleAnimtion(direction),
        Interaction.InstantCash => VIPIdleFront,
        Interaction.FoodPickUp or >= Interaction.CookDelivery or < Interaction.None =>
            throw new ArgumentOutOfRangeException(nameof(interaction), interaction, "No animation for this interaction"),
        _ => GetRandomIdleAnimation(direction),
    };

    public virtual string GetRandomIdleAnimation(FacingDirection direction) =>
        UseFrontSkin(direction) ? GetRandomIdleAnimationFront() : GetRandomIdleAnimationBack();

    public virtual string GetWalkingAnimation(FacingDirection direction) => Pick(direction, WalkingFront, WalkingBack);

    public virtual string GetSkinVariant(FacingDirection direction) => GetFacingVariant(UseFrontSkin(direction));

    /// <summary>People show their front unless they face away (up, up-left, up-right).</summary>
    public virtual bool UseFrontSkin(FacingDirection direction) => direction switch
    {
        FacingDirection.Right or FacingDirection.Left or FacingDirection.DownLeft or FacingDirection.Down or FacingDirection.DownRight => true,
        FacingDirection.UpRight or FacingDirection.Up or FacingDirection.UpLeft => false,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    public string GetDefaultIdleAnimtion(FacingDirection direction) => Pick(direction, IdleFront01, IdleBack01);

    public string GetRandomIdleAnimationFront() => Random.Range(0, 2) == 0 ? IdleFront01 : IdleFront02;

    public string GetRandomIdleAnimationBack() => Random.Range(0, 2) == 0 ? IdleBack01 : IdleBack02;

    /// <summary>The front or the back clip, by the front rule.</summary>
    protected string Pick(FacingDirection direction, string front, string back) => UseFrontSkin(direction) ? front : back;

    protected ArgumentOutOfRangeException NoEntertainmentAnimation(int entertainment) =>
        new("interaction", string.Format("No entertainment {0} animation found for Restaurant: {1}", entertainment, CurrentRestaurantId));

    /// <summary>What each restaurant does in its entertainment rooms 1 to 4; the chains share one row.</summary>
    protected static Dictionary<RestaurantId, T[]> EntertainmentTable<T>(T[] diner, T[] chinese, T[] alpine, T[] greekTaverna, T[] sakuraSprings,
        T[] azureOasis, T[] eventRestaurant, T[] chains) => new()
    {
        [RestaurantId.Diner] = diner,
        [RestaurantId.Chinese] = chinese,
        [RestaurantId.Alpine] = alpine,
        [RestaurantId.GreekTaverna] = greekTaverna,
        [RestaurantId.SakuraSprings] = sakuraSprings,
        [RestaurantId.AzureOasis] = azureOasis,
        [RestaurantId.Event] = eventRestaurant,
        [RestaurantId.RC_City_0] = chains,
        [RestaurantId.RC_Continent_0] = chains,
        [RestaurantId.RC_World_0] = chains,
    };

    /// <summary>1 to 4 for an entertainment interaction of the given ones, else 0.</summary>
    protected static int EntertainmentNumber(Interaction interaction, Interaction first, Interaction second, Interaction third, Interaction fourth) =>
        interaction == first ? 1 : interaction == second ? 2 : interaction == third ? 3 : interaction == fourth ? 4 : 0;
}
