/*
 * Builds the gift panel's node tree in the constructor, on top of a message frame with a close
 * button: a text bubble above, the manager and a gift box drawn from plain shapes below.
 * Afterwards just the description and the manager's skin are meant to vary, so those two nodes are
 * kept in fields for the controller to reach.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Managers.Views;
using Brasserio.Features.Panels;

namespace Brasserio.Features.SurpriseGifts;

/// <summary>A manager holding out the surprise gift, with the step's words in a bubble; its close button opens the gift.</summary>
public sealed class ManagerSurpriseGiftPanelView : PanelView, ISelfOpeningPanel
{
    public static readonly Vector2 Size = new(460f, 400f);
    private static readonly Vector2 ManagerSize = new(150f, 190f);
    private static readonly Vector2 GiftSize = new(84f, 64f);
    // The bubble starts below the frame's close button, which sits in the top-right corner.
    private const float BubbleTop = Theme.Spacing + Theme.CloseButtonSize + Theme.Spacing - Theme.PanelPadding;
    private const float BubbleHeight = 96f;

    private readonly UiText _description;
    private readonly ManagerCharacterView _manager;

    public ManagerSurpriseGiftPanelView(PanelCanvas canvas, SkeletonData skeleton)
        : base(MessagePanelLayout.Frame(canvas, "ManagerSurpriseGiftPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        // The frame's width less its padding on both sides, so the bubble spans the whole content
        // area.
        var width = Size.X - 2 * Theme.PanelPadding;
        var bubble = content.Add(new UiImage("Bubble", UiSprite.Rounded(Palette.White, Theme.CornerLarge))
        {
            RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(width, BubbleHeight), Position = new(0f, BubbleTop),
            OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness,
        });
        _description = bubble.Add(new UiText("Description")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, RaycastTarget = false,
            FillParent = new Thickness(Theme.Spacing),
        });
        // With bottom-centre pivots the manager covers x from -125 to 25 and the gift from 28 to
        // 112, which leaves a gap of 3; resizing or moving one means checking the other.
        _manager = content.Add(new ManagerCharacterView(skeleton, ManagerSize) { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(-50f, 0f) });
        var gift = content.Add(new UiImage("Gift", UiSprite.Rounded(Palette.Accent, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = GiftSize, Position = new(70f, -4f) });
        gift.Add(new UiImage("Ribbon", UiSprite.Rect(Palette.Warning)) { RaycastTarget = false, Anchor = Anchors.Centre, Size = new(14f, GiftSize.Y) });
        // The lid is 96 wide against the box's 84, so it juts out 6 on each side.
        gift.Add(new UiImage("Lid", UiSprite.Rounded(Palette.AccentDark, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(GiftSize.X + 12f, 20f), Position = new(0f, -14f) });
    }

    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public ManagerCharacterView Manager => _manager;
    /// <summary>
    /// Found through the text's parent, so the description must stay a direct child of the bubble.
    /// </summary>
    internal UiNode Bubble => _description.Parent!;
}
