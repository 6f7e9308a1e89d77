/*
 * Carries the unlock restaurant and star count as raw integers, whose ranges
 * ABTestEventUnlockPointModel checks before use.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.EventUnlockPoint;

public sealed class ABTestEventUnlockPointModelPayload
{
    public int RestaurantId { get; set; }
    public int StarAmount { get; set; }
}
