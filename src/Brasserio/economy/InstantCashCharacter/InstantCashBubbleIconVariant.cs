namespace Brasserio.Features.InstantCashCharacter;

/// <summary>The two looks of the character's icon.</summary>
public enum InstantCashBubbleIconVariant
{
    Variant1 = 0,
    Variant2 = 1,
}
