/*
 * Builds a fixed-size panel with a headline, a description and two footer buttons, and exposes
 * them as settable texts and clickable buttons. The constructor creates every node once; the
 * properties then read and write those nodes directly, so the view keeps no copy of a text and
 * decides nothing about what a click means.
 */
using Brasserio.Engine.Text;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.PersonalizedAds;

/// <summary>Why the game would like to track the player: a headline, a description, yes and no.</summary>
public sealed class PersonalizedAdsPanelView : PanelView, IPersonalizedAdsPanel
{
    public static readonly Vector2 Size = new(560, 340);

    private readonly UiText _headline;
    private readonly UiText _description;
    private readonly UiText _acceptText;
    private readonly UiText _rejectText;

    /// <summary>
    /// The frame comes without close button or close background, so accept and reject are the only
    /// ways to answer that this view adds.
    /// </summary>
    public PersonalizedAdsPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(new DefaultPanelView(canvas, nameof(PersonalizedAdsPanelView), Size, withCloseButton: false, withCloseBackground: false))
    {
        var content = BasicPanelView.Content;
        // The padding is taken off both sides, so the texts fit between the panel's left and right
        // padding.
        var width = Size.X - 2 * Theme.PanelPadding;
        _headline = content.Add(new UiText("Headline") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, 48f) });
        // The offset is the headline's height of 48 plus one spacing; a taller headline needs the
        // same change here.
        _description = content.Add(new UiText("Description")
            { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(width, 140f), Position = new(0f, 48f + Theme.Spacing) });
        (RejectButton, _rejectText) = PanelFooterButton.Add(content, frames, "Reject", Theme.ButtonSecondary, -1);
        (AcceptButton, _acceptText) = PanelFooterButton.Add(content, frames, "Accept", Theme.ButtonConfirm, 1);
    }

    public ReactiveButton AcceptButton { get; }
    public ReactiveButton RejectButton { get; }

    public string HeadlineText { get => _headline.Text; set => _headline.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string AcceptText { get => _acceptText.Text; set => _acceptText.Text = value; }
    public string RejectText { get => _rejectText.Text; set => _rejectText.Text = value; }
}
