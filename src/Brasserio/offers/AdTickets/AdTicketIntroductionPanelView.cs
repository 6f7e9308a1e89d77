/*
 * Lays out the ticket introduction in the constructor and exposes its labels as plain text
 * properties. AdTicketIntroductionPanelController fills them, rewrites the amount whenever the
 * ticket factor changes, and closes the panel when ReceiveButton is clicked. The view itself
 * neither counts nor grants tickets.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>
/// What ad tickets are, with the first tickets the introduction gives; its button (the tutorial's
/// <c>ReceiveAdTicketButton</c>) takes them. No close button: the introduction waits for that button.
/// </summary>
public sealed class AdTicketIntroductionPanelView : PanelView
{
    public static readonly Vector2 Size = new(560f, 420f);
    /// <summary>
    /// Repeats the 560 of Size, since a constant cannot read a static readonly vector; the two have
    /// to change together.
    /// </summary>
    private const float Width = 560f - 2 * Theme.PanelPadding;

    private readonly UiText _titleText;
    private readonly UiText _adTicketAmountText;
    private readonly UiText _descriptionText;
    private readonly UiText _buttonText;

    /// <summary>
    /// Both ways of closing are switched off for the base panel, which leaves ReceiveButton as the
    /// one this view offers. Below the title the rows are 8 apart: picture 52 to 148, amount 156 to
    /// 200, description 208 to 292. A taller row means moving those after it.
    /// </summary>
    public AdTicketIntroductionPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(new DefaultPanelView(canvas, nameof(AdTicketIntroductionPanelView), Size, withCloseButton: false, withCloseBackground: false))
    {
        var content = BasicPanelView.Content;
        _titleText = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, ShrinkToFit = true, Anchor = Anchors.TopCentre, Size = new(Width, 44f) });
        content.Add(new UiImage("Ticket", UiSprite.Picture("Ticket", Palette.Floor)) { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 52f), Size = new(96f), RaycastTarget = false });
        _adTicketAmountText = content.Add(new UiText("Amount")
        {
            FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 156f), Size = new(Width, 44f),
        });
        _descriptionText = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 208f), Size = new(Width, 84f),
        });
        (ReceiveButton, _buttonText) = PanelFooterButton.Add(content, frames, "ReceiveAdTicketButton", Theme.ButtonClaim, 0);
    }

    /// <summary>The button that takes the tickets and closes the panel; the introduction's arrow points at it.</summary>
    public ReactiveButton ReceiveButton { get; }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string AdTicketAmountText { get => _adTicketAmountText.Text; set => _adTicketAmountText.Text = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string ButtonText { get => _buttonText.Text; set => _buttonText.Text = value; }
}
