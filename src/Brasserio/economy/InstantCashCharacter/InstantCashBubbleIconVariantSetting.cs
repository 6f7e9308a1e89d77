/*
 * Pairs one look of the character with the icon that InstantCashConfig finds for it.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Features.InstantCashCharacter.Config;

public sealed class InstantCashBubbleIconVariantSetting
{
    public InstantCashBubbleIconVariant BubbleIconVariant { get; init; }
    public UiSprite Icon { get; init; }
}
