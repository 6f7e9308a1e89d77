/*
 * Builds the button's node tree and exposes the parts and texts that a controller switches and
 * fills; it makes no decisions itself. All visible parts hang under JumpTarget, so the jump can
 * scale and move them while this outer node keeps its place in the HUD. TemporaryBoost,
 * PermanentFactor and PermanentPercent are siblings below it and can be shown independently of one
 * another.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// The HUD's campaign button beside the mission button: the boost's factor and its time left (or "BOOST"), which opens
/// the campaign; once the permanent boost is owned, its factor instead, and the permanent share while the campaign rests.
/// </summary>
public sealed class AdCampaignHudButtonView : UiNode
{
    /// <summary>
    /// The labels and corner radii are derived from this size: half the height, 24, rounds the ends
    /// fully.
    /// </summary>
    public static readonly Vector2 ButtonSize = new(176f, 48f);

    private readonly UiText _factorText;
    private readonly UiText _timeText;
    private readonly UiText _permanentFactorText;
    private readonly UiText _permanentPercentText;

    public AdCampaignHudButtonView() : base(nameof(AdCampaignHudButtonView))
    {
        Size = ButtonSize;
        // The containers let clicks through, which leaves OpenButton to receive them.
        RaycastTarget = false;
        // The part that jumps for attention; the button and its labels move with it.
        JumpTarget = Add(new UiNode("Jump") { Size = ButtonSize, Anchor = Anchors.Centre, Pivot = Pivots.Centre, RaycastTarget = false });
        TemporaryBoost = JumpTarget.Add(new UiNode("TemporaryBoost") { FillParent = Thickness.Zero, RaycastTarget = false });
        // A child of TemporaryBoost, so hiding that node takes the button and its click away
        // together with the labels.
        OpenButton = TemporaryBoost.Add(new ReactiveButton("OpenAdCampaign", UiSprite.Rounded(Theme.ButtonConfirm, ButtonSize.Y / 2f)) { FillParent = Thickness.Zero });
        OpenButton.Add(new UiInlineIcon("AdBoostIcon", "AdBoost") { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(Theme.SpacingSmall, 0f), Size = new(40f), RaycastTarget = false });
        // The label starts at 48, clear of the icon, and is 176 - 56 = 120 wide, which leaves 8 at
        // the right edge.
        _factorText = OpenButton.Add(new UiText("Factor")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, RaycastTarget = false,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(48f, 2f), Size = new(ButtonSize.X - 56f, 20f),
        });
        // Ends 2 above the bottom edge and is 24 high, so it covers 22 to 46 of the 48. The factor
        // above covers 2 to 22, and the two lines meet without overlapping.
        _timeText = OpenButton.Add(new UiText("Time")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, RaycastTarget = false,
            Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Position = new(48f, -2f), Size = new(ButtonSize.X - 56f, 24f),
        });
        // Starts hidden, like the permanent share below, until the state that calls for it is
        // known.
        PermanentFactor = JumpTarget.Add(new UiImage("PermanentFactor", UiSprite.Rounded(Palette.Shadow, ButtonSize.Y / 2f)) { FillParent = Thickness.Zero, RaycastTarget = false, Active = false });
        _permanentFactorText = PermanentFactor.Add(new UiText("Label") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero });
        // The permanent share sits on the button's top edge while the campaign rests.
        PermanentPercent = JumpTarget.Add(new UiImage("PermanentPercent", UiSprite.Rounded(Palette.Accent, 12f))
            { Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(120f, 24f), RaycastTarget = false, Active = false });
        // The pill is only 120 wide, so a longer translation shrinks to stay on its single line.
        _permanentPercentText = PermanentPercent.Add(new UiText("Label") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = Thickness.Zero });
    }

    public UiNode JumpTarget { get; }
    public UiNode TemporaryBoost { get; }
    public ReactiveButton OpenButton { get; }
    public UiImage PermanentFactor { get; }
    public UiImage PermanentPercent { get; }

    /// <summary>
    /// The text properties read and write the labels directly, so there is no second copy to keep
    /// in step.
    /// </summary>
    public string FactorText { get => _factorText.Text; set => _factorText.Text = value; }
    public string TimeText { get => _timeText.Text; set => _timeText.Text = value; }
    public string PermanentFactorText { get => _permanentFactorText.Text; set => _permanentFactorText.Text = value; }
    public string PermanentPercentText { get => _permanentPercentText.Text; set => _permanentPercentText.Text = value; }
}
