/*
 * Builds the widget tree of the tracking question once, in the constructor, and keeps hold of the
 * four labels. TrackingPermissionPanelController fills them through the text properties and
 * subscribes to the two buttons; the view itself decides nothing and does not close itself.
 */
using Brasserio.Engine.Text;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.TrackingAuthorization;

/// <summary>The tracking question as a phone's system prompt asks it: a title, a line on why, and two stacked answers.</summary>
public sealed class TrackingPermissionPanelView : PanelView, ISelfOpeningPanel
{
    public static readonly Vector2 Size = new(520, 380);
    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Size, or it would be
    /// computed from a zero width. An answer is as wide as the panel less the padding on both
    /// sides.
    /// </summary>
    private static readonly Vector2 AnswerSize = new(Size.X - 2 * Theme.PanelPadding, Theme.ButtonHeight);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _allowLabel;
    private readonly UiText _askNotToTrackLabel;

    public TrackingPermissionPanelView(PanelCanvas canvas)
        : base(new DefaultPanelView(canvas, nameof(TrackingPermissionPanelView), Size, withCloseButton: false, withCloseBackground: false))
    {
        var content = BasicPanelView.Content;
        _title = content.Add(new UiText("Title")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(AnswerSize.X, 96f) });
        // The title takes the top 96 units, so an offset of 100 leaves a gap of 4 between the two
        // texts.
        _description = content.Add(new UiText("Description")
            { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(AnswerSize.X, 80f), Position = new(0f, 100f) });
        // Both answers are anchored to the bottom edge; the negative offset lifts this one by a
        // button's height and one gap, which puts it above Allow.
        AskNotToTrackButton = content.Add(new ReactiveButton("AskNotToTrack", UiSprite.Rounded(Theme.ButtonSecondary))
        {
            Anchor = Anchors.BottomCentre, Size = AnswerSize, Position = new(0f, -(Theme.ButtonHeight + Theme.Spacing)),
            Children = { (_askNotToTrackLabel = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
        AllowButton = content.Add(new ReactiveButton("Allow", UiSprite.Rounded(Theme.ButtonPrimary))
        {
            Anchor = Anchors.BottomCentre, Size = AnswerSize,
            Children = { (_allowLabel = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
    }

    public ReactiveButton AllowButton { get; }
    public ReactiveButton AskNotToTrackButton { get; }

    /// <summary>
    /// The labels hold the only copy of the texts, so a new value shows without rebuilding the
    /// panel.
    /// </summary>
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string AllowText { get => _allowLabel.Text; set => _allowLabel.Text = value; }
    public string AskNotToTrackText { get => _askNotToTrackLabel.Text; set => _askNotToTrackLabel.Text = value; }
}
