/*
 * Builds the hub's node tree in its constructor: three pages sharing one area, a hub tab for each,
 * and on the customization page the avatar column beside the item editor. As each part is made it
 * goes to a controller obtained from Wiring, so behaviour such as choosing a category runs there
 * and not here. The view keeps lists of its tabs and categories, which the lookup methods search.
 * The layout is read once, so a different layout needs a new view.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Skeletons.Avatars;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.ResourcesHud;
using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Customization.Views;

/// <summary>
/// The social hub: its tabs along the top and, under the Customization tab, the avatar editor: the avatar with the
/// display name on the left, the category tabs and the selected tab's blocks of item tiles on the right. The Friends and
/// Leaderboard tabs hold pages of their own for their features.
/// </summary>
public sealed class SocialHubPanelView : AvatarCustomizationPanelView, Social.ISocialHubPanel
{
    public static readonly Vector2 TabSize = new(240f, 56f);
    /// <summary>
    /// Leaves 12 below the 56-high hub tabs; raising the height in TabSize without raising this
    /// makes the tabs run into the pages.
    /// </summary>
    public const float PageTop = 68f;
    public const float AvatarColumnWidth = 340f;
    public static readonly Vector2 CategoryTabSize = new(200f, 48f);

    private readonly UiNode _loadingObject;
    private readonly List<SocialPanelTabsView> _hubTabs = [];
    private readonly List<AvatarSkinCategoryTabItemView> _categoryTabs = [];
    private readonly List<AvatarCustomizationSlotsCategoryView> _categories = [];

    public SocialHubPanelView(PanelCanvas canvas, InputRouter router, AvatarSkeletonData portrait, SkeletonData actors, IReadOnlyList<AvatarEditorTab> layout,
        Wiring wiring) : base(FullscreenPanelLayout.Frame(canvas, "SocialHubPanel"))
    {
        var content = BasicPanelView.Content;
        // Padding comes off both sides. The sizes further down are computed from these two numbers
        // and not read from laid-out nodes, so they rely on the frame having
        // FullscreenPanelLayout.Size.
        var width = FullscreenPanelLayout.Size.X - 2 * Theme.PanelPadding;
        var height = FullscreenPanelLayout.Size.Y - 2 * Theme.PanelPadding;
        var page = new Thickness(0f, PageTop, 0f, 0f);

        CustomizationPage = content.Add(new UiNode("CustomizationPage") { FillParent = page, RaycastTarget = false });
        FriendsPage = content.Add(new UiNode("FriendsPage") { FillParent = page, RaycastTarget = false });
        LeaderboardPage = content.Add(new UiNode("LeaderboardPage") { FillParent = page, RaycastTarget = false });
        // Used twice: the next loop places the tabs in the order it enumerates these entries, and
        // the page fillers find their node here by tab type.
        var pages = new Dictionary<SocialTabType, UiNode>(EnumEquality<SocialTabType>.Instance)
        {
            [SocialTabType.Customization] = CustomizationPage, [SocialTabType.Friends] = FriendsPage, [SocialTabType.Leaderboard] = LeaderboardPage,
        };
        // The customer-points counter stands over the panels in the screen's top-left corner, which this frame reaches
        // in a wide window: the tabs begin past it.
        var x = CounterChip.Size.X;
        foreach (var (tab, node) in pages)
        {
            var view = content.Add(new SocialPanelTabsView(tab, TabSize, [node], wiring.HubTabs()) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(x, 0f) });
            _hubTabs.Add(view);
            // The next tab starts one tab width and one gap further on, so the second stands 240
            // plus Theme.Spacing to the right of the first.
            x += TabSize.X + Theme.Spacing;
        }
        // The friends list and the leaderboard come with their features; a tab whose page none fills says it is coming soon.
        foreach (var tab in new[] { SocialTabType.Friends, SocialTabType.Leaderboard })
        {
            // Made into a list because it is gone through twice, to fill and to count. Several
            // fillers for one tab all run, in turn, on the same node.
            var filling = wiring.Pages.Where(p => p.Tab == tab).ToList();
            foreach (var filler in filling) filler.Fill(pages[tab], new Vector2(width, height - PageTop));
            // HubTab searches _hubTabs, so this has to follow the loop that creates the tabs.
            HubTab(tab).SelectButton.Interactable = filling.Count > 0;
        }

        var left = CustomizationPage.Add(new UiNode("AvatarColumn") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(AvatarColumnWidth, height - PageTop), RaycastTarget = false });
        AvatarView = left.Add(new AvatarView(portrait, actors) { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = new(AvatarColumnWidth, 460f) });
        NameView = left.Add(new CustomizationNameView(router) { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(AvatarColumnWidth - 20f, 48f), Position = new(0f, -8f) });
        wiring.Name().SetView(NameView);
        // A child of the avatar view, so it stretches over the avatar alone and leaves the name
        // field and the editor uncovered.
        _loadingObject = AvatarView.Add(new UiImage("Loading", UiSprite.Rounded(Palette.Ink.WithAlpha(0.35f), Theme.CornerLarge)));
        _loadingObject.Stretch();
        _loadingObject.Add(new UiText("Text", LocalizationService.LoadingDots()) { FontSize = Theme.FontTitle, Colour = Palette.TextOnDark, FillParent = Thickness.Zero, RaycastTarget = false });
        _loadingObject.Active = false;

        var right = CustomizationPage.Add(new UiNode("Editor") { FillParent = new Thickness(AvatarColumnWidth + Theme.SpacingLarge, 0f, 0f, 0f), RaycastTarget = false });
        // What remains of the page's width beside the avatar column, matching the left inset given
        // to the editor node above.
        var editorWidth = width - AvatarColumnWidth - Theme.SpacingLarge;
        var tabX = 0f;
        foreach (var tab in layout)
        {
            // The lists of all category tabs fill the same area under the tab row, so they rely on
            // the tab controllers to keep just the selected one active.
            var list = right.Add(new UiScrollView($"{tab.TabType}Items") { FillParent = new Thickness(0f, CategoryTabSize.Y + Theme.Spacing, 0f, 0f) });
            var column = list.SetContent(new UiLayoutGroup($"{tab.TabType}Categories") { Spacing = Theme.Spacing, FitContent = true, Size = new(editorWidth - Theme.Spacing, 0f) });
            foreach (var category in tab.Categories)
            {
                // The list is essential: without it, each pass over the query would create new
                // tile views, and the ones injected on the next line would not be the ones shown.
                var items = category.Tiles.Select(t => new AvatarCustomizationSlotItemView(t.Slot, t.AttachmentId)).ToList();
                foreach (var item in items) item.Inject(wiring.Items());
                // The grid is made through a callback because it needs the listenTo argument,
                // which the category view supplies when it calls back. Blocks are narrower than
                // the editor by one Theme.Spacing, the same width as the column holding them.
                var view = column.Add(new AvatarCustomizationSlotsCategoryView(category.Category, editorWidth - Theme.Spacing, items,
                    listenTo => new AvatarCustomizationGridSlotsView($"{category.Category}Grid", editorWidth - Theme.Spacing, listenTo, wiring.Frames, wiring.Disposer)));
                wiring.Categories().SetView(view);
                _categories.Add(view);
            }
            // The scroll list becomes the tab's ItemsParent while staying its sibling under the
            // editor node, so hiding the list leaves the tab itself visible.
            var tabView = right.Add(new AvatarSkinCategoryTabItemView(tab.TabType, list) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = CategoryTabSize, Position = new(tabX, 0f) });
            wiring.CategoryTabs().SetView(tabView);
            _categoryTabs.Add(tabView);
            tabX += CategoryTabSize.X + Theme.Spacing;
        }
    }

    /// <summary>The controllers the hub's parts are handed to as the view is made.</summary>
    public sealed record Wiring(
        Func<IInjectableViewController<SocialPanelTabsView>> HubTabs,
        Func<IInjectableViewController<AvatarSkinCategoryTabItemView>> CategoryTabs,
        Func<IInjectableViewController<AvatarCustomizationSlotsCategoryView>> Categories,
        Func<IInjectableViewController<AvatarCustomizationSlotItemView>> Items,
        Func<CustomizationNameController> Name,
        FrameDispatcher Frames,
        IDisposer Disposer,
        IEnumerable<ISocialHubPage> Pages);

    public AvatarView AvatarView { get; }
    public CustomizationNameView NameView { get; }
    public UiNode CustomizationPage { get; }

    /// <summary>The Friends tab's page, for the friends list.</summary>
    public UiNode FriendsPage { get; }

    /// <summary>The Leaderboard tab's page, for the friends leaderboard.</summary>
    public UiNode LeaderboardPage { get; }

    public IReadOnlyList<SocialPanelTabsView> HubTabs => _hubTabs;
    public IReadOnlyList<AvatarSkinCategoryTabItemView> CategoryTabs => _categoryTabs;
    public IReadOnlyList<AvatarCustomizationSlotsCategoryView> Categories => _categories;
    public bool IsLoadingObjectShown => _loadingObject.Active;

    /// <summary>
    /// Throws if no tab, or more than one, has the type; the constructor makes one for each entry
    /// of its page dictionary.
    /// </summary>
    public SocialPanelTabsView HubTab(SocialTabType tab) => _hubTabs.Single(t => t.TabType == tab);

    /// <summary>
    /// Searches the tiles of all categories, including those of unselected tabs. Slot and
    /// attachment id together must match exactly one tile: a pair the layout lacks or lists twice
    /// makes Single throw.
    /// </summary>
    public AvatarCustomizationSlotItemView Item(AvatarSkinSlotType slot, int attachmentId) =>
        _categories.SelectMany(c => c.ItemViews).Single(i => i.SkinSlotType == slot && i.AttachmentId == attachmentId);

    public void ShowLoadingObject(bool show) => _loadingObject.Active = show;
}
