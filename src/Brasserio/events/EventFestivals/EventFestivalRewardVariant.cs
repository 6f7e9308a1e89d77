namespace Brasserio.Features.EventFestivals;

/// <summary>The top-prize variant of a festival.</summary>
public enum EventFestivalRewardVariant
{
    VariantFallback = -1,
    Variant0 = 0,
    Variant1 = 1,
    Variant2 = 2,
    Variant3 = 3,
}
