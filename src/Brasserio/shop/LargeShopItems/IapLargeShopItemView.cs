using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.LargeShopItems;

/// <summary>
/// A wide shop card around a package's card: a banner ribbon, the titles and a description over the price button. The
/// strategy its controller picks by the package fills the texts; the kinds with more to say add their own fields.
/// </summary>
public class IapLargeShopItemView : IIapLargeShopItemView, IInjectableView
{
    public const float BannerHeight = 32f;
    public const float TitleHeight = 36f;

    /// <summary>Dark, so a factor in the bonus colour (an orange) reads on the banner.</summary>
    public static readonly Rgba BannerFill = Palette.Ink;

    private readonly UiNode _banner;
    private readonly UiText _bannerText;
    private readonly UiText _descriptionText;
    private readonly List<UiText> _titlesText = [];

    public IapLargeShopItemView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers,
        Func<IapLargeShopItemController> controllers) : this(design, packageControllers) =>
        Inject(controllers());

    /// <summary>For the kinds that add fields: they inject once their own fields stand.</summary>
    protected IapLargeShopItemView(LargeShopItemDesign design, Func<IInjectableViewController<IapPackageView>> packageControllers)
    {
        Design = design;
        _iapPackageView = new IapPackageView(design.IapId, design.Size, packageControllers);
        var body = Body;
        // A kind that writes no banner shows no empty ribbon.
        _banner = body.Add(new UiImage("Banner", UiSprite.Rounded(BannerFill, Theme.CornerSmall))
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(Width, BannerHeight), RaycastTarget = false, Active = false });
        _bannerText = _banner.Add(new UiText("BannerText")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.SpacingSmall, 0f, Theme.SpacingSmall, 0f) });
        for (var i = 0; i < design.Titles; i++)
            _titlesText.Add(body.Add(new UiText($"Title {i}")
            {
                FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true,
                Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, BannerHeight + Theme.SpacingSmall + i * TitleHeight), Size = new(Width, TitleHeight),
            }));
        _descriptionText = body.Add(new UiText("Description")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, ContentTop), Size = new(Width, DescriptionHeight),
        });
    }

    private readonly IapPackageView _iapPackageView;

    public LargeShopItemDesign Design { get; }

    /// <summary>The purchase part: price, button, owned and available states.</summary>
    public IapPackageView IapPackageView => _iapPackageView;

    public IapId IapId => _iapPackageView.IapId;
    public string BannerText
    {
        get => _bannerText.Text;
        set
        {
            _bannerText.Text = value;
            _banner.Active = value.Length > 0;
        }
    }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public IReadOnlyList<UiText> TitlesText => _titlesText;

    protected UiNode Body => _iapPackageView.Body;
    protected float Width => Design.Size.X - 2 * Theme.Spacing;
    protected float BodyHeight => Design.Size.Y - IapPackageView.ButtonHeight - 3 * Theme.Spacing;

    /// <summary>Where what follows the banner and titles starts.</summary>
    protected float ContentTop => BannerHeight + Theme.SpacingSmall + Design.Titles * TitleHeight;

    /// <summary>How tall the description is; the kinds that put more under it take some of the room.</summary>
    protected virtual float DescriptionHeight => BodyHeight - ContentTop;

    protected void Inject(IapLargeShopItemController controller) => controller.SetView(this);
}
