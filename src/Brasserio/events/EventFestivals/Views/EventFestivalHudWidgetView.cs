/*
 * Builds the widget inside a slot as one button that carries the picture, the title and the timer
 * text, and exposes them for a controller to fill. The children ignore raycasts, so a tap on any
 * of them reaches the button.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The festival's button in the HUD: a food box with the festival's name and its countdown; hidden until its controller shows it.</summary>
public sealed class EventFestivalHudWidgetView
{
    /// <summary>
    /// Also the size of the slot that the HUD reserves for the widget, so the two stay equal.
    /// </summary>
    public static readonly Vector2 Size = new(200f, 76f);
    private const float PictureSize = 64f;

    private readonly UiText _titleText;
    private readonly UiText _timerText;
    private readonly ReactiveButton _openButton;

    public EventFestivalHudWidgetView(UiNode slot)
    {
        // Both texts take the width left beside the picture, 200 - 64 = 136 less two small
        // spacings, and half the height, 38 each. They hang from the right edge, so their offsets
        // are negative in x to move inwards; the title is nudged down and the timer up by half a
        // small spacing.
        _openButton = slot.Add(new ReactiveButton(nameof(EventFestivalHudWidgetView), UiSprite.Rounded(Theme.PanelFill, Theme.Corner))
        {
            Anchor = Anchors.TopLeft, Size = Size,
            Children =
            {
                new UiImage("Picture", UiSprite.Picture("FoodBox01", Palette.Clear))
                    { Anchor = Anchors.MiddleLeft, Size = new(PictureSize, PictureSize), Position = new(Theme.SpacingSmall, 0f), RaycastTarget = false },
                (_titleText = new UiText("Title")
                {
                    FontSize = Theme.FontSmall, Colour = Theme.Text, Anchor = Anchors.TopRight, ShrinkToFit = true, RaycastTarget = false,
                    Size = new(Size.X - PictureSize - 2 * Theme.SpacingSmall, Size.Y / 2f), Position = new(-Theme.SpacingSmall, Theme.SpacingSmall / 2f),
                }),
                (_timerText = new UiText("Timer")
                {
                    FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomRight, ShrinkToFit = true, RaycastTarget = false,
                    Size = new(Size.X - PictureSize - 2 * Theme.SpacingSmall, Size.Y / 2f), Position = new(-Theme.SpacingSmall, -Theme.SpacingSmall / 2f),
                }),
            },
        });
        _openButton.OutlineColour = Theme.PanelOutline;
        _openButton.OutlineThickness = Theme.OutlineThickness;
        IsVisible = false;
    }

    public UiNode Root => _openButton;
    /// <summary>
    /// Switches the button and everything in it; the slot around it stays active.
    /// </summary>
    public bool IsVisible { get => _openButton.Active; set => _openButton.Active = value; }
    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }
    public IButton OpenButton => _openButton;
}
