using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.WorldLayouts;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>
/// A building of the world map over its footprint: a glow while open, the house in its colour, a padlock while locked,
/// the banner with its name above, and the tap that opens it.
/// </summary>
public abstract class WorldMapBuildingView : MapFootprintElement
{
    public const float BannerHeight = 30f;
    private const float BannerOverhang = 40f;
    private const float LockSize = 44f;

    private readonly UiImage _glowObject;
    private readonly UiInlineIcon _lockObject;
    private readonly MapHouseGraphic _house;
    private readonly UiText _bannerText;
    private readonly ReactiveButton _openButton;

    protected WorldMapBuildingView(ICamera camera, WorldRect footprint, Rgba roof, string name) : base(camera, footprint, name)
    {
        RaycastTarget = false;
        _glowObject = Add(new UiImage("Glow", UiSprite.Rounded(Palette.Warning.WithAlpha(0.45f), Theme.CornerLarge))
            { FillParent = new Thickness(-10f), RaycastTarget = false, Active = false });
        _house = Add(new MapHouseGraphic("House", roof));
        _openButton = Add(new ReactiveButton("OpenButton", UiSprite.Rect(Palette.Clear)) { FillParent = Thickness.Zero });
        _lockObject = Add(new UiInlineIcon("Lock", "Padlock") { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(LockSize), Active = false });
        // As wide as the house and a little more, so neighbours' banners keep apart.
        var banner = Add(new UiImage("Banner", UiSprite.Rounded(Palette.Panel, Theme.CornerSmall))
        {
            AnchorMin = Anchors.TopLeft, AnchorMax = Anchors.TopRight, Pivot = Pivots.BottomCentre, Position = new(0f, -Theme.SpacingSmall),
            Size = new(BannerOverhang, BannerHeight), RaycastTarget = false,
        });
        _bannerText = banner.Add(new UiText("BannerText") { FontSize = Theme.FontSmall, Colour = Palette.Ink, RaycastTarget = false, FillParent = Thickness.Zero });
        Banner = banner;
    }

    public ReactiveButton OpenButton => _openButton;

    /// <summary>The banner over the house; the views hang their own marks around it.</summary>
    protected UiNode Banner { get; }

    public string BannerText
    {
        get => _bannerText.Text;
        set
        {
            _bannerText.Text = value;
            Banner.Active = value.Length > 0;
        }
    }

    public bool ShowLock { get => _lockObject.Active; set => _lockObject.Active = value; }
    public bool ShowGlow { get => _glowObject.Active; set => _glowObject.Active = value; }
    public Rgba IconSpritesColor { get => _house.Tint; set => _house.Tint = value; }

    /// <summary>The locked look: padlock, locked colour, no glow; the unlocked one the other way round.</summary>
    public void ShowLocked(bool locked, WorldMapBuildingConfig config)
    {
        ShowLock = locked;
        ShowGlow = !locked;
        IconSpritesColor = config.GetBuildingColor(!locked);
    }

    /// <summary>A small red mark at the house's top corner.</summary>
    protected UiInlineIcon AddNotification() =>
        Add(new UiInlineIcon("Notification", "Attention") { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), Active = false });

    /// <summary>A row of small stars under the banner.</summary>
    protected (UiNode Parent, UiImage[] Stars) AddStars(int count)
    {
        var parent = Add(new UiNode("Stars")
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, Theme.SpacingSmall), Size = new(count * 22f, 20f), RaycastTarget = false, Active = false });
        var stars = new UiImage[count];
        for (var i = 0; i < count; i++)
            stars[i] = parent.Add(new UiImage($"Star{i}", UiSprite.Circle(Palette.PanelBorder))
                { Anchor = Anchors.MiddleLeft, Pivot = Pivots.MiddleLeft, Position = new(i * 22f + 1f, 0f), Size = new(20f), OutlineColour = Palette.Ink, OutlineThickness = 1.5f, RaycastTarget = false });
        return (parent, stars);
    }

    /// <summary>An outline around the house, for the restaurant being played.</summary>
    protected UiImage AddOutline() =>
        Add(new UiImage("Outline", UiSprite.Rounded(Palette.Clear, Theme.Corner)) { FillParent = new Thickness(-6f), OutlineColour = Palette.Accent, OutlineThickness = 4f, RaycastTarget = false, Active = false });

    /// <summary>A line of text on a dark strip under the house.</summary>
    protected (UiNode Parent, UiText Text) AddCaption(string name)
    {
        var parent = Add(new UiImage(name, UiSprite.Rounded(Palette.Shadow, Theme.CornerSmall))
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.TopCentre, Position = new(0f, Theme.SpacingSmall), Size = new(170f, 28f), RaycastTarget = false, Active = false });
        var text = parent.Add(new UiText("Text") { FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Renderer = Engine.Text.RichLabelRenderer.Instance, RaycastTarget = false, FillParent = Thickness.Zero });
        return (parent, text);
    }
}
