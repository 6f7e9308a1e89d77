/*
 * Builds the purchase dialog's widgets in its constructor and exposes them as buttons to subscribe
 * to and texts to set. It decides nothing itself: the panel controller writes the product's texts
 * before opening and turns clicks into answers. The reason and fail widgets exist only when the
 * view is built with failures, so their members are nullable and callers must allow for that.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Services.LocalTestStore;

/// <summary>The local test store's own purchase dialog: the product and its price, Buy and Cancel, and in development builds a failure to pick.</summary>
public sealed class StoreConfirmationPanelView : PanelView
{
    /// <summary>
    /// Also sets the width of the price line, which is 600 less the panel padding on both sides.
    /// </summary>
    public static readonly Vector2 Size = new(600, 400);

    private readonly UiText _titleText;
    private readonly UiText _descriptionText;
    private readonly UiText _priceText;
    private readonly UiText _buyText;
    private readonly UiText _cancelText;
    private readonly ReactiveButton _buyButton;
    private readonly ReactiveButton _cancelButton;
    private readonly ReactiveButton? _reasonButton;
    private readonly ReactiveButton? _failButton;
    private readonly UiText? _reasonText;

    public StoreConfirmationPanelView(PanelCanvas canvas, FrameProvider frames, bool withFailure)
        : base(MessagePanelLayout.Frame(canvas, "StoreConfirmationPanel", Size))
    {
        var content = BasicPanelView.Content;
        (_titleText, _descriptionText) = MessagePanelLayout.AddTitleAndBody(content, Size);
        // Hangs from the top centre, pushed down by the title's height and two large spacings.
        _priceText = content.Add(new UiText("Price")
        {
            FontSize = Theme.FontHeader, Colour = Theme.Text, Anchor = Anchors.TopCentre,
            Size = new(Size.X - 2 * Theme.PanelPadding, Theme.ButtonHeight), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.SpacingLarge * 2),
        });
        (_cancelButton, _cancelText) = PanelFooterButton.Add(content, frames, "CancelButton", Theme.ButtonSecondary, -1);
        (_buyButton, _buyText) = PanelFooterButton.Add(content, frames, "BuyButton", Theme.ButtonConfirm, 1);
        // Leaving here keeps the reason and fail fields null, so whatever both variants need must
        // be built above.
        if (!withFailure) return;
        (_reasonButton, _reasonText) = PanelFooterButton.AddPlain(content, "ReasonButton", Theme.ButtonPrimary, -1);
        (_failButton, var failText) = PanelFooterButton.AddPlain(content, "FailButton", Palette.Danger, 1);
        // This label shows the names of failure reasons, which can be as long as
        // ExistingPurchasePending.
        _reasonText.FontSize = Theme.FontSmall;
        // Set here because no property exposes this label, unlike the Buy and Cancel texts the
        // controller localizes.
        failText.Text = "Fail";
        // The reason and fail buttons take the same sides, -1 and 1, as Cancel and Buy. Raising
        // them by one button height plus a spacing makes a second row above; X stays as the footer
        // helper set it.
        _reasonButton.Position = _reasonButton.Position with { Y = -(Theme.ButtonHeight + Theme.Spacing) };
        _failButton.Position = _failButton.Position with { Y = -(Theme.ButtonHeight + Theme.Spacing) };
    }

    // Only an answer closes it: the store waits for one.
    public override Observable<Unit>? OnCloseButton => null;

    public IButton BuyButton => _buyButton;
    public IButton CancelButton => _cancelButton;
    /// <summary>
    /// Null without the failure widgets, so the controller subscribes to both of these with a null
    /// check.
    /// </summary>
    public IButton? ReasonButton => _reasonButton;
    public IButton? FailButton => _failButton;

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string PriceText { get => _priceText.Text; set => _priceText.Text = value; }
    public string BuyButtonText { get => _buyText.Text; set => _buyText.Text = value; }
    public string CancelButtonText { get => _cancelText.Text; set => _cancelText.Text = value; }
    /// <summary>
    /// Without a reason label this reads as empty and drops what is written, so the controller can
    /// set it in either variant.
    /// </summary>
    public string ReasonText { get => _reasonText?.Text ?? ""; set { if (_reasonText is not null) _reasonText.Text = value; } }
}
