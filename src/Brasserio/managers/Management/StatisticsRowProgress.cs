/*
 * Adds the right-hand end of a statistics row, so that table and service rows look alike. Both
 * methods create nodes under the given row and return them, and the row's view keeps them. They
 * assume a row of TableStatisticsItemView.Height, and both must be given the same button width for
 * the progress to stop short of the button.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Management;

/// <summary>The parts the statistics rows share: the upgrade progress and the go button at the row's right end.</summary>
public static class StatisticsRowProgress
{
    /// <summary>The progress text over its bar, from <paramref name="left"/> to the go button.</summary>
    public static (UiText Text, UiSlider Slider) Add(UiNode row, float left, float goWidth)
    {
        // In a row of 64 the text covers 6 to 32. The right inset is the button's width plus a
        // spacing on each side of it.
        var text = row.Add(new UiText("UpgradeProgress")
        {
            FontSize = Theme.FontSmall, Colour = Theme.Text, Alignment = TextAnchor.LowerLeft, Renderer = RichLabelRenderer.SingleLine,
            FillParent = new Thickness(left, 6f, goWidth + Theme.Spacing * 2, TableStatisticsItemView.Height / 2f),
        });
        // The bar starts at 38, and the bottom inset is what remains after SliderHeight, so the
        // bar comes out exactly that high.
        var slider = row.Add(new UiSlider("UpgradeProgressSlider")
        {
            Interactable = false, ShowHandle = false, RaycastTarget = false,
            FillParent = new Thickness(left, TableStatisticsItemView.Height / 2f + 6f, goWidth + Theme.Spacing * 2, TableStatisticsItemView.Height / 2f - 6f - Theme.SliderHeight),
        });
        return (text, slider);
    }

    public static (ReactiveButton Button, UiText Label) AddGoButton(UiNode row, float width)
    {
        // Taking off two spacings leaves one above and one below the centred button, matching the
        // one at its right.
        var button = row.Add(new ReactiveButton("GoToButton", UiSprite.Rounded(Theme.ButtonPrimary))
            { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f), Size = new(width, TableStatisticsItemView.Height - 2 * Theme.Spacing) });
        var label = button.Add(new UiText("GoTo") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero });
        return (button, label);
    }
}
