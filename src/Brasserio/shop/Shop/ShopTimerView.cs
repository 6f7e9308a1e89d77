/*
 * Shows a text in a rounded chip that ShopSectionView puts at the right of a section's ribbon when
 * asked for a timer. It does no counting: the text stays as it is until TimerText is set again.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Shop;

/// <summary>A section's time left, in a chip beside its title; the section's own feature fills it.</summary>
public sealed class ShopTimerView : UiImage, IShopTimerView
{
    /// <summary>
    /// The section title keeps this width free on its right, with or without a timer.
    /// </summary>
    public static readonly System.Numerics.Vector2 ChipSize = new(220f, 32f);

    private readonly UiText _timerText;

    public ShopTimerView() : base("Timer", UiSprite.Rounded(Palette.Shadow, ChipSize.Y / 2f))
    {
        Size = ChipSize;
        RaycastTarget = false;
        _timerText = Add(new UiText("TimerText")
        {
            FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            FillParent = new Thickness(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f),
        });
    }

    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }
}
