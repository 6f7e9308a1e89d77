namespace Brasserio.Features.GiftBoxPanels;

/// <summary>A named moment of a gift-box animation; a moment without a name marks nothing a listener acts on.</summary>
public readonly record struct GiftBoxAnimationEvent(string? Name, float Time);
