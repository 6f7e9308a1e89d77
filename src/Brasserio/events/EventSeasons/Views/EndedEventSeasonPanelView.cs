/*
 * Builds the pop-up's nodes once, in the constructor, and stacks them from the top of the panel's
 * content: title, description, then the reward row, with the claim button from the footer helper.
 * The view decides nothing itself: texts come in through the string properties, reward boxes go
 * under ItemsParent, and clicks are read from ClaimButton. With no close button offered, a click
 * on the claim button is what the surrounding code has to answer by closing the panel.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>The rewards an ended season left unclaimed, in a row to scroll, and the button that collects them.</summary>
public sealed class EndedEventSeasonPanelView : PanelView
{
    public static readonly Vector2 Size = new(720, 440);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _claimLabel;

    public EndedEventSeasonPanelView(PanelCanvas canvas, FrameProvider frames) : base(MessagePanelLayout.Frame(canvas, nameof(EndedEventSeasonPanelView), Size))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        _description = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(width, 28f), Position = new(0f, MessagePanelLayout.TitleHeight),
        });
        // The row starts below the title, the description and one spacing. The 28 here repeats the
        // description's height above, so the two have to change together or the row overlaps the
        // text or leaves a gap.
        Rewards = content.Add(new EventSeasonRewardRowView("Rewards", width)
            { Anchor = Anchors.TopCentre, Position = new(0f, MessagePanelLayout.TitleHeight + 28f + Theme.Spacing) });
        ReactiveButton claim;
        (claim, _claimLabel) = PanelFooterButton.Add(content, frames, "ClaimButton", Theme.ButtonConfirm, 0);
        // Overrides the position the footer helper gave the button, so this has to come after the
        // Add call.
        claim.Position = Vector2.Zero;
        ClaimButton = claim;
    }

    // Only the claim button closes it: the rewards are paid already, and the claim shows what they were.
    public override Observable<Unit>? OnCloseButton => null;

    public UiNode ItemsParent => Rewards.ItemsParent;
    public IButton ClaimButton { get; }
    /// <summary>
    /// The cast holds because the constructor stores a ReactiveButton here, which is itself a node.
    /// </summary>
    internal UiNode ClaimButtonNode => (UiNode)ClaimButton;
    public EventSeasonRewardRowView Rewards { get; }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string ClaimButtonText { get => _claimLabel.Text; set => _claimLabel.Text = value; }
}
