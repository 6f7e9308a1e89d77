/*
 * Builds the delivery panel's fixed layout once, in the constructor, and leaves its words to the
 * controller through the text properties. The van is drawn from plain shapes, with the day's text
 * on its body and the reward below. IScheduledDeliveryPanel matters beyond the layout: the
 * processor recognises the closed panel by that type and pays the delivery then.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>One day's delivery: the van with the day of the run on its side, the day's reward and "Claim"; closing it any way claims.</summary>
public sealed class ScheduledDeliveryPanelView : PanelView, IScheduledDeliveryPanel, ISelfOpeningPanel
{
    public static readonly Vector2 Size = new(460f, 430f);
    private static readonly Vector2 VanSize = new(150f, 90f);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _day;
    private readonly UiText _reward;
    private readonly UiText _actionButtonText;
    private readonly ReactiveButton _actionButton;

    public ScheduledDeliveryPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "ScheduledDeliveryPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        // Leaves the panel's padding free on both sides of the description and the reward.
        var width = Size.X - 2 * Theme.PanelPadding;
        _title = MessagePanelLayout.AddTitle(content, Size, withCloseButton: true);
        _description = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(width, 30f), Position = new(0f, MessagePanelLayout.TitleHeight),
        });
        // The body is the parent of the cab, wheels and day text, so moving it moves the whole
        // van. Its top offset of 100 is repeated in the reward's position and must change with it.
        var van = content.Add(new UiImage("Van", UiSprite.Rounded(Palette.GemsDark, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = VanSize, Position = new(-10f, 100f) });
        // Anchored at the body's bottom right but pivoted at its own bottom left, the cab stands
        // outside the body and makes the van 46 longer, 196 in all.
        van.Add(new UiImage("Cab", UiSprite.Rounded(Palette.Gems, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.BottomRight, Pivot = Pivots.BottomLeft, Size = new(46f, 62f), Position = new(0f, 0f) })
            .Add(new UiImage("Window", UiSprite.Rounded(Palette.WindowGlass, Theme.CornerSmall)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(30f, 22f), Position = new(0f, 8f) });
        // Centred on the body's bottom edge, each wheel hangs half its 30 below it. The second, at
        // 150, sits where the body ends and the cab begins, so it depends on VanSize.X.
        foreach (var x in new[] { 28f, 150f })
            van.Add(new UiImage("Wheel", UiSprite.Circle(Palette.Charcoal)) { RaycastTarget = false, Anchor = Anchors.BottomLeft, Pivot = Pivots.Centre, Size = new(30f), Position = new(x, 0f) });
        _day = van.Add(new UiText("Day") { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = new Thickness(Theme.SpacingSmall) });
        // Starts 30 below the van's body: 100 + 90 + 30 = 220 from the top.
        _reward = content.Add(new UiText("Reward")
        {
            FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre,
            Size = new(width, 44f), Position = new(0f, 100f + VanSize.Y + 30f),
        });
        (_actionButton, _actionButtonText) = PanelFooterButton.Add(content, frames, "ClaimButton", Theme.ButtonConfirm, 0);
    }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string DayText { get => _day.Text; set => _day.Text = value; }
    public string RewardText { get => _reward.Text; set => _reward.Text = value; }
    public string ActionButtonText { get => _actionButtonText.Text; set => _actionButtonText.Text = value; }
    /// <summary>
    /// Reports the click only; the controller answers it by closing the panel.
    /// </summary>
    public Observable<Unit> OnActionButton => _actionButton.OnButtonClicked();
    internal UiNode ActionButtonNode => _actionButton;
}
