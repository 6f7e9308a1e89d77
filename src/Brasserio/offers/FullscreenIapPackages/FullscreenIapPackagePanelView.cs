/*
 * Builds the whole node tree once in the constructor; after that only texts, colours and the
 * picture change, through the properties. FullscreenIapPackagePanelController writes them for each
 * newly selected package, so one instance serves them all. The layout runs downwards: the title, a
 * row with the picture on the left and the box on the right, then the banner and the line below
 * it. The locals top and bannerTop carry the height used so far from one row to the next, while
 * the purchase button hangs from the bottom edge.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.Panels;

namespace Brasserio.Features.FullscreenIapPackages;

/// <summary>
/// One real-money package over the whole screen: a two-colour background, the title, the package's picture on its glow,
/// a box that says what it gives, a banner, a line below and the purchase button with the store's price (or a loading
/// line while the store starts).
/// </summary>
public sealed class FullscreenIapPackagePanelView : FullscreenPanelView
{
    private static readonly Vector2 Size = FullscreenPanelLayout.Size;
    private static readonly Vector2 GraphicSize = new(220f);
    /// <summary>
    /// The glow is 220 * 1.45 = 319 units across, taller than the 280 of the box, so it sets the
    /// height of the middle row. Enlarging the box beyond 319 would make it stick out of that row.
    /// </summary>
    private const float GlowScale = 1.45f;
    private static readonly Vector2 BoxSize = new(520f, 280f);
    private static readonly Vector2 BannerSize = new(600f, 64f);
    private static readonly Vector2 PurchaseSize = new(320f, Theme.ButtonHeight);
    /// <summary>
    /// How far the picture's centre lies to the left of the middle; the box uses the same value
    /// less 40 to the right.
    /// </summary>
    private const float ColumnOffset = 300f;

    /// <summary>
    /// The background image holds this same instance, so the two gradient properties recolour it by
    /// changing the vertices. White is only the colour until the first package is shown.
    /// </summary>
    private readonly UiGradient _gradient = new(Palette.White, Palette.White);
    private readonly UiImage _mainGraphic;
    private readonly UiImage _glow;
    private readonly UiImage _descriptionBox;
    private readonly UiImage _banner;
    private readonly UiText _title;
    private readonly UiText _boxTitle;
    private readonly UiText _boxDescription;
    private readonly UiText _bannerText;
    private readonly UiText _subText;
    private readonly IapPackageButtonView _purchaseButton;

    public FullscreenIapPackagePanelView(PanelCanvas canvas) : base(FullscreenPanelLayout.Frame(canvas, nameof(FullscreenIapPackagePanelView)))
    {
        // The background's two colours lie over the whole body, under everything the panel shows.
        var background = BasicPanelView.PanelRoot.Add(new UiImage("Gradient", UiSprite.Rounded(Palette.White, Theme.CornerLarge)) { RaycastTarget = false, Gradient = _gradient });
        background.Stretch();
        // The base constructor has already filled the panel, so the newly added image must be
        // moved to the front of the child list to be drawn first.
        background.SetSiblingIndex(0);
        var content = BasicPanelView.Content;
        // The close button's width is taken off twice, although there is one button, because the
        // title is centred and has to keep clear of it by the same amount on both sides.
        _title = content.Add(new UiText("Title")
        {
            FontSize = Theme.FontHeader, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Anchor = Anchors.TopCentre,
            Size = new(Size.X - 2 * Theme.PanelPadding - 2 * Theme.CloseButtonSize, FullscreenPanelLayout.TitleHeight),
        });

        // Upper edge of the middle row, measured from the top of the content; y grows downwards.
        var top = FullscreenPanelLayout.TitleHeight + Theme.SpacingLarge;
        // The pivot is the centre, so half the glow's height is added to bring its upper edge to
        // top. Across, it reaches from -459.5 to -140.5 around the middle.
        _glow = content.Add(new UiImage("Glow", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = GraphicSize * GlowScale, Position = new(-ColumnOffset, top + GraphicSize.Y * GlowScale / 2) });
        // Added after the glow so that it is drawn over it, and placed by the glow's position so
        // that the two stay concentric.
        _mainGraphic = content.Add(new UiImage("MainGraphic") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = GraphicSize, Position = _glow.Position });

        // The centre at 300 - 40 = 260 is half the box's width of 520, so its left edge falls on
        // the panel's middle line. The pivot is at the top here, and (319 - 280) / 2 = 19.5 below
        // top centres the box against the glow.
        _descriptionBox = content.Add(new UiImage("DescriptionBox", UiSprite.Rounded(Palette.White, Theme.CornerLarge))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = BoxSize, Position = new(ColumnOffset - 40f, top + (GraphicSize.Y * GlowScale - BoxSize.Y) / 2), OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness });
        _boxTitle = _descriptionBox.Add(new UiText("BoxTitle")
        {
            FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Anchor = Anchors.TopCentre,
            Size = new(BoxSize.X - 2 * Theme.Spacing, 56f), Position = new(0f, Theme.SpacingLarge),
        });
        // The one text here that neither shrinks nor uses the single-line renderer, so a long
        // description has to fit the box at its set font size.
        _boxDescription = _descriptionBox.Add(new UiText("BoxDescription") { FontSize = Theme.FontButton, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance });
        // The upper inset is the box title's offset of SpacingLarge, its height of 56 and one more
        // SpacingLarge as a gap. The 56 must match the height given to the title above.
        _boxDescription.Stretch(new Thickness(Theme.SpacingLarge, 56f + 2 * Theme.SpacingLarge, Theme.SpacingLarge, Theme.SpacingLarge));

        // Starts below the glow, the tallest thing in the row, and not below the box.
        var bannerTop = top + GraphicSize.Y * GlowScale + Theme.SpacingLarge;
        _banner = content.Add(new UiImage("Banner", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = BannerSize, Position = new(0f, bannerTop) });
        _bannerText = _banner.Add(new UiText("BannerText") { FontSize = Theme.FontTitle, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });
        // Sits one Spacing under the banner, so it moves along with any change to the rows above.
        _subText = content.Add(new UiText("SubText")
        {
            FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Anchor = Anchors.TopCentre,
            Size = new(Size.X - 2 * Theme.PanelPadding, 32f), Position = new(0f, bannerTop + BannerSize.Y + Theme.Spacing),
        });

        // Anchored to the bottom, where a negative y lifts it by one Spacing. Its position does
        // not depend on the rows above, so making those taller can run them into the button.
        _purchaseButton = content.Add(new IapPackageButtonView { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = PurchaseSize, Position = new(0f, -Theme.Spacing) });
    }

    public UiSprite MainGraphicSprite { get => _mainGraphic.Sprite; set => _mainGraphic.Sprite = value; }
    public Rgba GlowColor { get => _glow.Colour; set => _glow.Colour = value; }
    public Rgba DescriptionBoxColor { get => _descriptionBox.Colour; set => _descriptionBox.Colour = value; }
    public Rgba BannerColor { get => _banner.Colour; set => _banner.Colour = value; }

    /// <summary>The background's top colour, the gradient's second vertex.</summary>
    public Rgba TopGradientColor { get => _gradient.Vertex2; set => _gradient.Vertex2 = value; }

    /// <summary>The background's bottom colour, the gradient's first vertex.</summary>
    public Rgba BottomGradientColor { get => _gradient.Vertex1; set => _gradient.Vertex1 = value; }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string BoxTitleText { get => _boxTitle.Text; set => _boxTitle.Text = value; }
    public string BoxDescriptionText { get => _boxDescription.Text; set => _boxDescription.Text = value; }
    public string BannerText { get => _bannerText.Text; set => _bannerText.Text = value; }
    public string SubText { get => _subText.Text; set => _subText.Text = value; }

    /// <summary>
    /// Handed out whole because the controller sets its loading text, price and store state and
    /// listens to its clicks.
    /// </summary>
    public IapPackageButtonView PurchaseButton => _purchaseButton;
}
