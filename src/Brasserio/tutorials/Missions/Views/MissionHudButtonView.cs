/*
 * Builds the HUD's mission button and the speech bubble over it as one node of the button's size.
 * The constructor makes the whole tree with the node and the bubble inactive, and callers then
 * switch each of them on by its own property. MissionHudButtonWidget drives IsVisible from the
 * feature unlock, while MissionHudButtonController listens to HudButton, sets the bubble's text
 * and times its showing and hiding.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Missions.Views;

/// <summary>The HUD's way to the missions, with a speech bubble that tells of new ones. Hidden until shown.</summary>
public sealed class MissionHudButtonView : UiNode
{
    public static readonly Vector2 ButtonSize = new(160f, 48f);
    /// <summary>
    /// Half of it, 18, is the corner radius, which rounds the bubble's ends fully.
    /// </summary>
    private const float BubbleHeight = 36f;

    private readonly UiImage _bubble;
    private readonly UiText _bubbleText;

    public MissionHudButtonView() : base(nameof(MissionHudButtonView))
    {
        Size = ButtonSize;
        // The node itself takes no taps; the button inside it does.
        RaycastTarget = false;
        Active = false;
        // The radius is half the button's height, 48 / 2 = 24, so the ends are half circles.
        HudButton = Add(new ReactiveButton("HudButton", UiSprite.Rounded(Theme.ButtonSecondary, ButtonSize.Y / 2f)));
        HudButton.Stretch();
        HudButton.Add(new UiText("Label", LocalizationService.GetTerm("Missions"))
            { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false }).Stretch();
        // The bubble sits above the button, so it covers neither the button nor the bar under it; a dot under it points down.
        _bubble = Add(new UiImage("Bubble", UiSprite.Rounded(Theme.PanelHeader, BubbleHeight / 2f))
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.BottomLeft, Size = new(ButtonSize.X, BubbleHeight), Position = new(0f, -Theme.Spacing), RaycastTarget = false,
            Active = false, OutlineColour = Theme.PanelFill, OutlineThickness = 2f,
            Children =
            {
                new UiImage("Tail", UiSprite.Circle(Theme.PanelHeader))
                    { Anchor = Anchors.BottomLeft, Pivot = Pivots.Centre, Size = new(Theme.Spacing), Position = new(Theme.SpacingLarge, Theme.SpacingSmall), RaycastTarget = false },
            },
        });
        _bubbleText = _bubble.Add(new UiText("BubbleText")
            { FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, RaycastTarget = false });
        // The side margins keep the text off the bubble's rounded ends.
        _bubbleText.Stretch(new Thickness(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f));
    }

    public ReactiveButton HudButton { get; }

    public bool IsVisible { get => Active; set => Active = value; }

    /// <summary>
    /// Switches only the bubble, so it can be set whether or not the whole view is visible.
    /// </summary>
    public bool IsBubbleVisible { get => _bubble.Active; set => _bubble.Active = value; }

    public string BubbleText { get => _bubbleText.Text; set => _bubbleText.Text = value; }
}
