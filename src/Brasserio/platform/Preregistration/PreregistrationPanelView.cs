/*
 * Builds the pre-registration panel in code and exposes its texts as properties. The constructor
 * has the base class take a frame from MessagePanelLayout, then adds the labels, glow, gift icon
 * and continue button to its content. Each text property reads and writes its label directly, so
 * the view keeps no second copy.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Preregistration;

/// <summary>The thanks for pre-registering, in the reward feedback's shape: a title, a gift on a glow, the thanks; a tap anywhere continues.</summary>
public sealed class PreregistrationPanelView : PanelView, ISelfOpeningPanel
{
    /// <summary>
    /// Static because the constructor passes it to the base call, before instance members can be
    /// used.
    /// </summary>
    public static readonly Vector2 Size = new(560, 460);
    private static readonly Vector2 GiftSize = new(120f);

    private readonly UiText _successText;
    private readonly UiText _youReceivedText;
    private readonly UiText _rewardsText;
    private readonly UiText _tapToContinueText;
    private readonly ReactiveButton _continueButton;

    public PreregistrationPanelView(PanelCanvas canvas)
        : base(MessagePanelLayout.Frame(canvas, nameof(PreregistrationPanelView), Size))
    {
        var content = BasicPanelView.Content;
        // The labels span the panel less the padding on both sides: 560 - 2 * PanelPadding.
        var width = Size.X - 2 * Theme.PanelPadding;
        _successText = content.Add(new UiText("Success")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        _youReceivedText = content.Add(new UiText("YouReceived")
            { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Anchor = Anchors.TopCentre, Size = new(width, 28f), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.SpacingSmall) });
        // Has the gift's anchor and offset, so the two must be moved together. It is 120 * 1.7 =
        // 204 on each side and is no raycast target, so it takes no taps itself.
        content.Add(new UiImage("Glow", UiSprite.Circle(Palette.Warning.WithAlpha(0.45f))) { RaycastTarget = false, Anchor = Anchors.Centre, Size = GiftSize * 1.7f, Position = new(0f, -12f) });
        content.Add(new UiInlineIcon("Gift", "Small Chest_Closed") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = GiftSize, Position = new(0f, -12f) });
        // The offset of 36 covers the 24 units of the continue line below plus a gap of 12; a
        // taller line there needs a larger offset here.
        _rewardsText = content.Add(new UiText("Rewards")
            { FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre, Size = new(width, 60f), Position = new(0f, -36f) });
        _tapToContinueText = content.Add(new UiText("TapToContinue") { FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Anchor = Anchors.BottomCentre, Size = new(width, 24f) });
        _continueButton = MessagePanelLayout.AddTapAnywhere(BasicPanelView);
    }

    /// <summary>
    /// Passes both the panel and the tap button, so that a tap anywhere counts as closing.
    /// </summary>
    public override Observable<Unit>? OnCloseButton => MessagePanelLayout.TapOrClose(BasicPanelView, _continueButton);

    public string SuccessText { get => _successText.Text; set => _successText.Text = value; }
    public string YouReceivedText { get => _youReceivedText.Text; set => _youReceivedText.Text = value; }
    public string RewardsText { get => _rewardsText.Text; set => _rewardsText.Text = value; }
    public string TapToContinueText { get => _tapToContinueText.Text; set => _tapToContinueText.Text = value; }

    internal UiNode ContinueNode => _continueButton;
}
