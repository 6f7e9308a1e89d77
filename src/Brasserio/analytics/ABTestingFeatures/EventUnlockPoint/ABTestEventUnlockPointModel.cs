using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTestingFeatures.EventUnlockPoint;

public sealed class ABTestEventUnlockPointModelPayload
{
    public int RestaurantId { get; set; }
    public int StarAmount { get; set; }
}

/// <summary>Moves the point at which the event restaurants unlock: a regular restaurant and its stars.</summary>
public sealed class ABTestEventUnlockPointModel(ILogger logger, IEventRestaurantFeatureUnlockModifier unlock, IStarsCollectionProvider stars)
    : AbstractDisposableFeature, IAbTestFeature
{
    public const RestaurantId DefaultRestaurantId = RestaurantId.Diner;
    public const int DefaultStarAmount = 1;

    public string Feature => nameof(AbTestFeatureType.EventUnlockPoint);

    public void ActivateFeature(string? payload) => Apply(payload);

    public void UpdateFeature(string? oldPayload, string? newPayload) => Apply(newPayload);

    public void DeactivateFeature()
    {
        // At the scope's end the feature service switches features off after their targets are gone with the scope.
        if (Disposer.IsDisposed) return;
        unlock.SetMinimumRestaurant(DefaultRestaurantId);
        unlock.SetMinimumStarCount(DefaultStarAmount);
    }

    private void Apply(string? payload)
    {
        if (!AbTestPayloadReader.TryRead<ABTestEventUnlockPointModelPayload>(payload, out var read))
        {
            logger.Critical("ABTestEventUnlockPointModelPayload could not be parsed");
            return;
        }
        var id = (RestaurantId)read.RestaurantId;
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
