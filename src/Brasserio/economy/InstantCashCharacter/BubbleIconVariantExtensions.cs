namespace Brasserio.Features.InstantCashCharacter;

public static class BubbleIconVariantExtensions
{
    /// <summary>The icon that matches the character's first skin.</summary>
    public static InstantCashBubbleIconVariant SkinToIconVariant(string skinName) =>
        skinName.ToLowerInvariant().Contains("female") ? InstantCashBubbleIconVariant.Variant2 : InstantCashBubbleIconVariant.Variant1;
}
