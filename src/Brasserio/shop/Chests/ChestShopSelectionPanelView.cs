/*
 * Builds the node tree of the chest selection panel and hands its changeable parts out as
 * properties; it decides nothing about prices, cards or opening. The constructor makes the nodes
 * once inside the frame that the base call sets up, and the properties afterwards write to or
 * return those same nodes. The chest has two displays in the same area, a still image with its
 * glow and a skeleton animation, and the view leaves switching between them to its user. Texts
 * start without content and gradients start white, so a chest has to be applied before the panel
 * reads properly.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// One chest up close, stacked over the shop: its name and picture in its glow, the cards it holds and guarantees, and
/// the purchase button. Buying opens the chest in place, with taps caught
/// while it opens.
/// </summary>
public sealed class ChestShopSelectionPanelView : PanelView, IChestShopPanel
{
    public static readonly Vector2 Size = new(720f, 640f);
    /// <summary>
    /// Centred 205 below the top, the picture spans 95 to 315 and so ends 15 above InfoTop; change
    /// these numbers together.
    /// </summary>
    private static readonly Vector2 ChestSize = new(220f);
    private const float InfoTop = 330f;

    /// <summary>
    /// White to white is only a starting value. The image is given this gradient, and a chest's
    /// colours are applied through FrameGradient.
    /// </summary>
    private readonly UiGradient _frameGradient = new(Palette.White, Palette.White);
    private readonly UiGradient _backgroundGradient = new(Palette.White, Palette.White);
    private readonly UiImage _frameImage;
    private readonly UiImage _glowImage;
    private readonly UiImage _chestImage;
    private readonly UiText _chestNameText;
    private readonly UiText _totalText;
    private readonly UiText _totalCardsText;
    private readonly UiText _guaranteedText;
    private readonly UiText _guaranteedCardsText;
    private readonly UiText _costText;
    private readonly UiImage[] _barImages;

    public ChestShopSelectionPanelView(PanelCanvas canvas)
        : base(MessagePanelLayout.Frame(canvas, "ChestShopSelection", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        // The panel's width less the padding on both sides; the name and the info block are
        // measured from it.
        var width = Size.X - 2 * Theme.PanelPadding;
        _frameImage = content.Add(new UiImage("Frame", UiSprite.Rounded(Palette.White, Theme.CornerLarge)) { RaycastTarget = false, Gradient = _frameGradient, FillParent = Thickness.Zero });
        // Inset by 6 on each side with a corner radius smaller by the same 6, so the frame shows
        // as a border of even width around the curves too.
        _frameImage.Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Theme.CornerLarge - 6f)) { RaycastTarget = false, Gradient = _backgroundGradient, FillParent = new Thickness(6f) });
        // The name is centred, so a close button's width is taken off on both sides to keep it
        // clear of the button in the corner.
        _chestNameText = content.Add(new UiText("ChestName")
            { FontSize = Theme.FontHeader, Colour = Palette.TextOnDark, ShrinkToFit = true, Anchor = Anchors.TopCentre, Position = new(0f, Theme.Spacing), Size = new(width - 2 * Theme.CloseButtonSize, 56f) });
        _glowImage = content.Add(new UiImage("Glow", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Position = new(0f, 205f), Size = ChestSize * 1.15f });
        _chestImage = content.Add(new UiImage("Chest") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Position = new(0f, 205f), Size = ChestSize });
        // At 340 square around 230, this node spans 60 to 400 and reaches 70 into the info block,
        // which starts at 330. The lid and light need more room than the still picture.
        ChestSkeletonObject = content.Add(new UiNode("ChestSkeleton") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Position = new(0f, 230f), Size = new(340f) });
        SkeletonAnimation = ChestSkeletonObject.Add(new ChestSkeletonAnimation());
        // The animation draws to the size of its parent: the shorter side over 100 is its unit, so
        // 340 gives 3.4 and a body 204 wide at scale 1.
        SkeletonAnimation.Stretch();

        InfoPanelObject = content.Add(new UiNode("Info") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, InfoTop), Size = new(width - 2 * Theme.SpacingLarge, 170f) });
        // Two halves and one Spacing between them add up to the info block's width, so the bars
        // touch its edges and not each other.
        var half = (width - 2 * Theme.SpacingLarge - Theme.Spacing) / 2f;
        // The order matters: index 0 is the total bar and index 1 the guaranteed bar, and the
        // texts below are attached by index.
        _barImages =
        [
            InfoPanelObject.Add(new UiImage("TotalBar", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(half, 150f) }),
            InfoPanelObject.Add(new UiImage("GuaranteedBar", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(half, 150f) }),
        ];
        _totalText = _barImages[0].Add(new UiText("Total") { FontSize = Theme.FontBody, Anchor = Anchors.TopCentre, Position = new(0f, Theme.Spacing), Size = new(half, 32f) });
        _totalCardsText = _barImages[0].Add(new UiText("TotalCards")
            { FontSize = Theme.FontHeader, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Anchor = Anchors.TopCentre, Position = new(0f, 52f), Size = new(half - 2 * Theme.Spacing, 64f) });
        _guaranteedText = _barImages[1].Add(new UiText("Guaranteed") { FontSize = Theme.FontBody, Anchor = Anchors.TopCentre, Position = new(0f, Theme.Spacing), Size = new(half, 32f) });
        // Aligned to the top, since this text may take several lines. It ends at 48 + 96 = 144,
        // just inside the bar's height of 150.
        _guaranteedCardsText = _barImages[1].Add(new UiText("GuaranteedCards")
        {
            FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperCenter, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Position = new(0f, 48f), Size = new(half - 2 * Theme.Spacing, 96f),
        });

        PurchaseButton = content.Add(new ReactiveButton("Purchase", UiSprite.Rounded(Theme.ButtonPremium, Theme.Corner), UiSprite.Rounded(Palette.DisabledTint, Theme.Corner))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingLarge), Size = new(280f, Theme.ButtonHeight) });
        _costText = PurchaseButton.Add(new UiText("Cost")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });
        // Over the dim and the panel alike: nothing closes the panel or buys again while the chest opens.
        InterceptorObject = BasicPanelView.Object.Add(new UiBlocker("Interceptor"));
    }

    public ChestSkeletonAnimation SkeletonAnimation { get; }
    public UiNode ChestSkeletonObject { get; }
    public UiNode InfoPanelObject { get; }
    /// <summary>
    /// The view never turns this on or off itself; whoever starts the opening has to, and has to
    /// release it afterwards.
    /// </summary>
    public UiBlocker InterceptorObject { get; }
    public ReactiveButton PurchaseButton { get; }
    public UiImage ChestImage => _chestImage;
    public UiImage GlowImage => _glowImage;
    public UiImage FrameImage => _frameImage;
    public UiGradient FrameGradient => _frameGradient;
    public UiGradient BackgroundGradient => _backgroundGradient;
    /// <summary>
    /// Total bar first, then the guaranteed bar; exposed so both can be tinted for the chest shown.
    /// </summary>
    public IReadOnlyList<UiImage> BarImages => _barImages;

    public string ChestNameText { get => _chestNameText.Text; set => _chestNameText.Text = value; }
    public string CostText { get => _costText.Text; set => _costText.Text = value; }
    public string TotalText { get => _totalText.Text; set => _totalText.Text = value; }
    public string TotalCardsText { get => _totalCardsText.Text; set => _totalCardsText.Text = value; }
    public string GuaranteedText { get => _guaranteedText.Text; set => _guaranteedText.Text = value; }
    public string GuaranteedCardsText { get => _guaranteedCardsText.Text; set => _guaranteedCardsText.Text = value; }

    /// <summary>The colour of the "total" and "guaranteed" labels.</summary>
    public Rgba DescriptionTextColor
    {
        // Reading the total label is enough, because the setter gives both labels the same colour.
        get => _totalText.Colour;
        set => _totalText.Colour = _guaranteedText.Colour = value;
    }
}
