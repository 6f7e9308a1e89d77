/*
 * Draws the login bubble from a rounded image, a round tail and a stretched label, all built in
 * the constructor. The controller then only sets the text and switches the visibility.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.FacebookBubble;

/// <summary>The login bubble: a speech bubble beside the player's portrait, whose dot points at it. Hidden until shown.</summary>
public sealed class FacebookBubbleView : UiNode
{
    /// <summary>
    /// The height also sets the corner radius: 40 / 2 = 20, which makes both ends half circles. The
    /// HUD widget uses it to centre the bubble on the portrait.
    /// </summary>
    public static readonly Vector2 BubbleSize = new(180f, 40f);

    private readonly UiText _bubbleText;

    public FacebookBubbleView() : base(nameof(FacebookBubbleView))
    {
        Size = BubbleSize;
        // Switched off here and on each child, so that no part of the bubble is a raycast target.
        RaycastTarget = false;
        Active = false;
        // The tail's centre sits SpacingSmall outside the bubble's left edge, at half its height.
        Add(new UiImage("Bubble", UiSprite.Rounded(Theme.PanelHeader, BubbleSize.Y / 2f))
        {
            FillParent = Thickness.Zero, RaycastTarget = false, OutlineColour = Theme.PanelFill, OutlineThickness = 2f,
            Children =
            {
                new UiImage("Tail", UiSprite.Circle(Theme.PanelHeader))
                    { Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(Theme.Spacing), Position = new(-Theme.SpacingSmall, 0f), RaycastTarget = false },
            },
        });
        _bubbleText = Add(new UiText("BubbleText")
            { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, RaycastTarget = false });
        // Keeps the text off the left and right ends while it may use the full height.
        _bubbleText.Stretch(new Thickness(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f));
    }

    /// <summary>
    /// Active is the only state behind this, so hiding the bubble deactivates the whole node with
    /// its children.
    /// </summary>
    public bool IsVisible { get => Active; set => Active = value; }

    public string BubbleText { get => _bubbleText.Text; set => _bubbleText.Text = value; }
}
