namespace Brasserio.Features.Cards;

/// <summary>The effects of collectible cards that other features read.</summary>
public enum CardEffectType
{
    EarningsInstantCash = 8,
    EarningsCollectibleCash = 9,
}
