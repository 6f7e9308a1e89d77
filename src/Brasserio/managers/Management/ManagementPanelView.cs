/*
 * Builds the whole panel in its constructor and afterwards only switches and relabels it. One
 * record per category ties together its type, page, item area and tab, and lookups by type go
 * through Record. The left part holds the pages, stacked in the same place with one shown at a
 * time; the right column holds the renovation section and stays whatever is selected.
 * SetCategoryActive is the single switch for pages and tabs, and it also moves the attention
 * marker, whose place depends on the tabs' current widths.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Marketing;
using Brasserio.Features.Panels;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Management;

/// <summary>
/// The restaurant's overview: a title, the tab headers of the four categories and the selected category's content.
/// The statistics, staff and marketing areas are filled by their own features; the renovation section stands beside them.
/// </summary>
public sealed class ManagementPanelView : FullscreenPanelView, IManagementPanelView, IManagementPanel
{
    /// <summary>
    /// The layout is computed from this size, not measured from the nodes, so the widths and
    /// heights derived below follow when it changes.
    /// </summary>
    public static readonly Vector2 Size = new(1256, 696);
    private const float TitleHeight = 44f;
    private const float RenovationWidth = 320f;
    private const float RenovationHeadingHeight = 36f;

    /// <summary>
    /// Kept in the same order as the tab headers are added, which TabTopRight relies on when it
    /// sums widths from the left.
    /// </summary>
    private readonly List<Category<ManagementCategoryType>> _categoryParents = [];
    private readonly UiText _titleText;
    private readonly UiText _diningRoomBuildText;
    private readonly UiInlineIcon _canBuildIndicator;
    private readonly UiNode _renovationParent;
    private readonly UiText _renovationText;

    public ManagementPanelView(PanelCanvas canvas)
        : base(new AnimatedPanelView(canvas, "ManagementPanel", Size,
            new FadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.25f),
            new FadePanelAnimationConfig(1f, 0f, Ease.InQuad, 0.2f)))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _titleText = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(width / 2f, TitleHeight) });
        var headers = content.Add(new UiLayoutGroup("TabHeaders", LayoutAxis.Horizontal)
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, TitleHeight + Theme.SpacingSmall), Size = new(width - Theme.CloseButtonSize, ManagementPanelCategoryTabView.Height),
            Spacing = Theme.SpacingSmall, RaycastTarget = false,
        });
        _canBuildIndicator = content.Add(new UiInlineIcon("CanBuildIndicator", "Attention") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall) });
        // The common top of the pages and the renovation column: 44 for the title and 56 for the
        // headers, so 100 plus two small spacings.
        var top = TitleHeight + Theme.SpacingSmall + ManagementPanelCategoryTabView.Height + Theme.SpacingSmall;
        // The renovation section stands beside the categories, whichever is selected.
        var area = content.Add(new UiImage("CategoryContent", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, FillParent = new Thickness(0f, top, RenovationWidth + Theme.Spacing, 0f) });
        area.OutlineColour = Theme.PanelOutline;
        area.OutlineThickness = 2f;
        // The width left for a page's content. The first spacing is the gap before the renovation
        // column; the other two are the page's inset on its left and right inside the area.
        var inner = width - RenovationWidth - Theme.Spacing - 2 * Theme.Spacing;
        _renovationParent = content.Add(new UiNode("RenovationParent")
            { RaycastTarget = false, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(0f, top), Size = new(RenovationWidth, Size.Y - 2 * Theme.PanelPadding - top) });
        _renovationText = _renovationParent.Add(new UiText("RenovationText")
            { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(RenovationWidth, RenovationHeadingHeight) });
        // Takes what the 36-high heading leaves of the column, and its size is passed on
        // explicitly to the tier view.
        var tierView = _renovationParent.Add(new UiNode("TierViewParent")
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, RenovationHeadingHeight), Size = new(RenovationWidth, _renovationParent.Size.Y - RenovationHeadingHeight) });
        ManagementRestaurantTierView = new ManagementRestaurantTierView(tierView, tierView.Size);
        // GetValues returns the members by rising value, so the tabs read Build, Staff,
        // Statistics, MarketingCampaigns. A new enum member gets a page and a tab here, but its
        // content has to be added separately.
        foreach (var type in Enum.GetValues<ManagementCategoryType>())
        {
            // A category's content knows its category: a tutorial pointing into it can show it.
            var parent = area.Add(new TabPage<ManagementCategoryType>(type, "Category" + type) { RaycastTarget = false, FillParent = new Thickness(Theme.Spacing) });
            var tab = new ManagementPanelCategoryTabView(headers, type);
            _categoryParents.Add(new Category<ManagementCategoryType>(type, new ManagerPanelCategoryView(parent, inner), parent, tab));
        }
        // The dining room's heading sits over the pinned tables of the build list.
        _diningRoomBuildText = content.Add(new UiText("DiningRoomBuild") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Alignment = TextAnchor.MiddleRight, Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.CloseButtonSize - Theme.Spacing, 0f), Size = new(width / 2f - Theme.CloseButtonSize, TitleHeight) });
        // The other categories' own content goes into their containers.
        var categoryHeight = Size.Y - 2 * Theme.PanelPadding - top - 2 * Theme.Spacing;
        // Must come after the loop: CategoryParent looks the page up in the records and throws
        // while they are missing. The height passed is the panel's inner height below the headers,
        // less the page's inset above and below.
        ManagementStatisticsPanelView = new ManagementStatisticsPanelView(CategoryParent(ManagementCategoryType.Statistics), new(inner, categoryHeight));
        ManagementStaffPanelView = new ManagementStaffPanelView(CategoryParent(ManagementCategoryType.Staff), new(inner, categoryHeight));
        ManagementMarketingCampaignPanelView = new ManagementMarketingCampaignPanelView(CategoryParent(ManagementCategoryType.MarketingCampaigns), new(inner, categoryHeight));
        // No tab has been widened yet, so this uses the narrow width of 120; SetCategoryActive
        // places the marker again.
        _canBuildIndicator.Position = TabTopRight(ManagementCategoryType.Build);
    }

    public IReadOnlyList<Category<ManagementCategoryType>> Categories => _categoryParents;
    public ManagementStatisticsPanelView ManagementStatisticsPanelView { get; }
    public ManagementStaffPanelView ManagementStaffPanelView { get; }
    public ManagementMarketingCampaignPanelView ManagementMarketingCampaignPanelView { get; }
    public ManagementRestaurantTierView ManagementRestaurantTierView { get; }

    public string TitleText { set => _titleText.Text = value; get => _titleText.Text; }
    public string DiningRoomBuildText { set => _diningRoomBuildText.Text = value; get => _diningRoomBuildText.Text; }
    public bool IsDiningRoomBuildTextShown => _diningRoomBuildText.Active;
    public bool IsCanBuildIndicatorShown { set => _canBuildIndicator.Active = value; get => _canBuildIndicator.Active; }
    public string RenovationText { set => _renovationText.Text = value; get => _renovationText.Text; }
    public bool IsRenovationShown { set => _renovationParent.Active = value; get => _renovationParent.Active; }

    public ManagerPanelCategoryView GetCategoryView(ManagementCategoryType type) => Record(type).ManagerPanelCategoryView;
    public ReactiveButton GetTabButton(ManagementCategoryType type) => Record(type).ManagementPanelCategoryTabView.Button;
    public void SetTabText(ManagementCategoryType type, string text) => Record(type).ManagementPanelCategoryTabView.TabText = text;

    /// <summary>Shows only the category of this type, with its tab in the selected look.</summary>
    public void SetCategoryActive(ManagementCategoryType type)
    {
        // Compares the records instead of looking one up, so a type without a record does not
        // throw: it deactivates every page and tab.
        foreach (var record in _categoryParents)
        {
            var active = record.CategoryType.Equals(type);
            record.Parent.Active = active;
            record.ManagementPanelCategoryTabView.Active = active;
        }
        // Has to follow the loop, which has just resized the tabs. Selecting Staff shrinks the
        // build tab from 240 to 120, and the marker must move left with its corner.
        _canBuildIndicator.Position = TabTopRight(ManagementCategoryType.Build);
        // The heading of the build list's tables: beside the staff, the statistics or the marketing it names nothing.
        _diningRoomBuildText.Active = type == ManagementCategoryType.Build;
    }

    private UiNode CategoryParent(ManagementCategoryType type) => Record(type).Parent;

    /// <summary>
    /// Turns a missing category into an exception that names the type, rather than a null that
    /// would fail later in the caller.
    /// </summary>
    private Category<ManagementCategoryType> Record(ManagementCategoryType type) =>
        _categoryParents.FirstOrDefault(c => c.CategoryType == type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The management panel has no such category.");

    // The marker sits on the build tab's corner, whose width depends on whether it is selected.
    private Vector2 TabTopRight(ManagementCategoryType type)
    {
        // Adds up tab widths and the gaps between them, stopping before the gap after the wanted
        // tab. With Build selected, Build gives 240, and Staff gives 240 + gap + 120.
        var x = 0f;
        foreach (var record in _categoryParents)
        {
            x += record.ManagementPanelCategoryTabView.Width;
            if (record.CategoryType == type) break;
            x += Theme.SpacingSmall;
        }
        // The marker is pivoted at its centre, so this point is that centre: one small spacing in
        // from the tab's right edge and one below its top, which itself lies at the title's height
        // plus one small spacing.
        return new(x - Theme.SpacingSmall, TitleHeight + Theme.SpacingSmall * 2);
    }
}
