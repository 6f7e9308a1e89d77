using Brasserio.Engine;

namespace Brasserio.Features.Components.Views;

/// <summary>The selected component's flash: how strong at its peak, how long one way, and its colour for a built and an unbuilt component.</summary>
public sealed record ComponentHighlightVisualConfig(float TargetFlashAmount, float HighlightEffectDuration, Rgba UnlockedFlashColor, Rgba LockedFlashColor)
{
    public static readonly ComponentHighlightVisualConfig Default = new(0.75f, 0.45f, Palette.White, Palette.Warning);
}
