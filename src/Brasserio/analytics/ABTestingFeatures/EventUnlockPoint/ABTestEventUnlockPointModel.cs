/*
 * Turns the test's payload into the restaurant and star count that unlock the event restaurants.
 * Apply checks the whole payload before it writes either value, so a refused one leaves the unlock
 * point where it was. SwitchOff writes the two default constants back.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.EventUnlockPoint;

/// <summary>Moves the point at which the event restaurants unlock: a regular restaurant and its stars.</summary>
public sealed class ABTestEventUnlockPointModel(ILogger logger, IEventRestaurantFeatureUnlockModifier unlock, IStarsCollectionProvider stars)
    : AbstractAbTestFeature
{
    public const RestaurantId DefaultRestaurantId = RestaurantId.Diner;
    public const int DefaultStarAmount = 1;

    public override string Feature => nameof(AbTestFeatureType.EventUnlockPoint);

    protected override void SwitchOff()
    {
        unlock.SetMinimumRestaurant(DefaultRestaurantId);
        unlock.SetMinimumStarCount(DefaultStarAmount);
    }

    protected override void Apply(string? payload)
    {
        if (!AbTestPayloadReader.TryRead<ABTestEventUnlockPointModelPayload>(payload, out var read))
        {
            logger.Critical("ABTestEventUnlockPointModelPayload could not be parsed");
            return;
        }
        var id = (RestaurantId)read.RestaurantId;
        // The order matters: the enum and regular checks come first, so stars is only asked about
        // a defined regular restaurant. Zero stars and exactly MaxStars both pass; with a maximum
        // of 5, a count of 6 is refused.
        if (!Enum.IsDefined(id) || !id.IsRegular() || read.StarAmount < 0 || read.StarAmount > stars[id].MaxStars.CurrentValue)
        {
            logger.Error("Invalid parameters passed into {0}. RestaurantId: {1}. Star Count: {2}", nameof(ABTestEventUnlockPointModelPayload),
                Enum.IsDefined(id) ? id.ToString() : read.RestaurantId.ToString(), read.StarAmount);
            return;
        }
        unlock.SetMinimumRestaurant(id);
        unlock.SetMinimumStarCount(read.StarAmount);
    }
}
