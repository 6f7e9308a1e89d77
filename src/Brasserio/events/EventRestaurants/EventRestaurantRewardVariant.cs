namespace Brasserio.Features.EventRestaurants;

/// <summary>Which milestone reward overrides an event applies.</summary>
public enum EventRestaurantRewardVariant
{
    Variant0 = 0,
    Variant1 = 1,
    Variant2 = 2,
}
