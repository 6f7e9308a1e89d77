namespace Brasserio.Features.InstantCashCharacter;

public static class BubbleIconVariantExtensions
{
    /// <summary>The icon that matches the character's first skin.</summary>
    public static InstantCashBubbleIconVariant SkinToIconVariant(string skinName) =>
        skinName.Contains("female", StringComparison.OrdinalIgnoreCase) ? InstantCashBubbleIconVariant.Variant2 : InstantCashBubbleIconVariant.Variant1;
}
