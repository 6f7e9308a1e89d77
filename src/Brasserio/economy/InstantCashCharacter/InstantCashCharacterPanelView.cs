/*
 * Adds an icon and a cash label to the shared bonus view, and exposes both as plain properties for
 * InstantCashCharacterPanelController to fill. Carrying IInstantCashPanel is what lets
 * InstantCashActorModel recognise this panel's opening and draw the amount.
 */
using Brasserio.Engine.Text;
using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;

namespace Brasserio.Features.InstantCashCharacter;

/// <summary>The influencer's offer: the character's icon and the cash it tips for a video.</summary>
public sealed class InstantCashCharacterPanelView : InstantBonusView, IInstantCashPanel
{
    private readonly UiText _cashAmount;
    private readonly UiImage _icon;

    public InstantCashCharacterPanelView(PanelCanvas canvas) : base(canvas, "InstantCashCharacterPanel", AdLocation.VIP)
    {
        _icon = Content.Add(new UiImage("Icon", UiSprite.Circle(Theme.PanelFill)) { Anchor = Anchors.TopLeft, Size = new(56f) });
        // The rich renderer is needed because the text begins with an inline cash sprite. The
        // width leaves one padding on each side: a panel 400 wide with a padding of 16 gives 368.
        _cashAmount = Content.Add(new UiText("CashAmount") { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.BottomCentre, Size = new(Size.X - 2 * Theme.PanelPadding, 44f), Position = new(0f, -(Theme.ButtonHeight + Theme.Spacing)) });
    }

    public string CashAmountText { get => _cashAmount.Text; set => _cashAmount.Text = value; }
    public UiSprite Icon { get => _icon.Sprite; set => _icon.Sprite = value; }
}
