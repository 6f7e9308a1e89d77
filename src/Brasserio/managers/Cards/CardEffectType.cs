namespace Brasserio.Features.Cards;

/// <summary>What a collectible card boosts; the members join as the features that read them land.</summary>
public enum CardEffectType
{
    EarningsInstantCash = 8,
    EarningsCollectibleCash = 9,
}
