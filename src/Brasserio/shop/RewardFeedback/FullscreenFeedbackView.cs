/*
 * Builds the nodes of the reward panel once, in the constructor, and exposes their texts, glow
 * colour and pictures as properties that read and write the nodes directly.
 * FullscreenFeedbackController sets them for an entry and then opens the panel; as the same nodes
 * serve the next entry, a property that is not set again keeps its previous value.
 * IRewardFeedbackPanel is the type by which FullscreenFeedbackModel notices that an entry was
 * shown and that its panel has closed.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>One reward on a glow, with what the player received; a tap anywhere continues.</summary>
public sealed class FullscreenFeedbackView : PanelView, IRewardFeedbackPanel
{
    public static readonly Vector2 Size = new(520, 460);
    private static readonly Vector2 RewardSize = new(120f);

    private readonly UiText _successText;
    private readonly UiText _youReceivedText;
    private readonly UiText _rewardsText;
    private readonly UiText _tapToContinueText;
    private readonly UiImage _rewardImage;
    private readonly UiInlineIcon _rewardIcon;
    private readonly UiImage _glowImage;
    private readonly ReactiveButton _continueButton;

    public FullscreenFeedbackView(PanelCanvas canvas)
        : base(MessagePanelLayout.Frame(canvas, "FullscreenFeedback", Size))
    {
        var content = BasicPanelView.Content;
        // The text width is what the 520 wide frame leaves after the padding on both sides.
        var width = Size.X - 2 * Theme.PanelPadding;
        _successText = content.Add(new UiText("Success") { FontSize = Theme.FontHeader, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        _youReceivedText = content.Add(new UiText("YouReceived") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(width, 28f), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.SpacingSmall) });
        // Shares anchor and position with the picture so both stay centred on each other: 1.7
        // times 120 is 204, which leaves a rim of 42 around the picture. Move one and the other
        // must follow.
        _glowImage = content.Add(new UiImage("Glow", UiSprite.Circle(Palette.Warning.WithAlpha(0.45f))) { RaycastTarget = false, Anchor = Anchors.Centre, Size = RewardSize * 1.7f, Position = new(0f, -4f) });
        _rewardImage = content.Add(new UiImage("Reward") { RaycastTarget = false, Anchor = Anchors.Centre, Size = RewardSize, Position = new(0f, -4f), OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness });
        // A child of the picture, so it moves with it; at 0.7 of 120 it is 84 wide. It starts
        // inactive, which leaves the picture bare until RewardIcon is given a name.
        _rewardIcon = _rewardImage.Add(new UiInlineIcon("RewardIcon", "") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = RewardSize * 0.7f, Active = false });
        // The negative y lifts the line off the bottom edge, clear of the 24 high continue text
        // anchored there.
        _rewardsText = content.Add(new UiText("Rewards") { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre, Size = new(width, 44f), Position = new(0f, -44f) });
        _tapToContinueText = content.Add(new UiText("TapToContinue") { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Anchor = Anchors.BottomCentre, Size = new(width, 24f) });
        _continueButton = MessagePanelLayout.AddTapAnywhere(BasicPanelView);
    }

    /// <summary>
    /// Evaluated at each read, so a caller gets the result of a new TapOrClose call each time.
    /// </summary>
    public override Observable<Unit>? OnCloseButton => MessagePanelLayout.TapOrClose(BasicPanelView, _continueButton);

    public string SuccessText { get => _successText.Text; set => _successText.Text = value; }
    public string YouReceivedText { get => _youReceivedText.Text; set => _youReceivedText.Text = value; }
    public string RewardsText { get => _rewardsText.Text; set => _rewardsText.Text = value; }
    public string TapToContinueText { get => _tapToContinueText.Text; set => _tapToContinueText.Text = value; }
    public Rgba GlowColor { get => _glowImage.Colour; set => _glowImage.Colour = value; }
    public UiSprite RewardImage { get => _rewardImage.Sprite; set => _rewardImage.Sprite = value; }

    /// <summary>The reward's icon drawn on its tile; none (null) leaves the tile bare.</summary>
    public string? RewardIcon
    {
        // The setter stores null as an empty string, so the active flag, not the text, tells
        // whether an icon is set.
        get => _rewardIcon.Active ? _rewardIcon.Icon : null;
        set
        {
            _rewardIcon.Icon = value ?? "";
            _rewardIcon.Active = value is not null;
        }
    }

    internal UiNode ContinueNode => _continueButton;
}
