/*
 * Holds the shared chip size and builds the background and label that a counter view adds to its
 * own node.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.ResourcesHud;

/// <summary>The dark rounded chip a counter sits in, with its label filling it.</summary>
public static class CounterChip
{
    public static readonly Vector2 Size = new(170f, 40f);

    public static UiText AddLabel(UiNode chip, Thickness inset) => chip.Add(new UiText("Amount")
    {
        FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleCenter,
        Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = inset, ShrinkToFit = true,
    });

    /// <summary>
    /// A radius of half the height, 40 / 2 = 20, turns both ends into half circles at the shared
    /// size.
    /// </summary>
    public static UiImage Background() => new("Chip", UiSprite.Rounded(Palette.Ink, Size.Y / 2f)) { RaycastTarget = false, FillParent = Thickness.Zero };
}
