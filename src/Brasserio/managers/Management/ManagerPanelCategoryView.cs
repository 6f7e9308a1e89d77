using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Management;

/// <summary>One category's item area: the pinned items (the dining room's tables) in a row on top, the other items in a list under them.</summary>
public sealed class ManagerPanelCategoryView
{
    public const float PinnedHeight = DiningTableBuildItemView.Height;

    private readonly UiLayoutGroup _pinnedItemsParent;
    private readonly UiScrollView _list;
    private readonly Dictionary<AreaType, BuildItemView> _buildItemViews = new(EnumEquality<AreaType>.Instance);
    private readonly Dictionary<TableType, DiningTableBuildItemView> _tableItemViews = new(EnumEquality<TableType>.Instance);
    private float _itemsHeight;

    /// <param name="withPinnedItems">Without them the list takes the whole area and lines up its rows itself, skipping hidden ones.</param>
    public ManagerPanelCategoryView(UiNode parent, float width, bool withPinnedItems = true)
    {
        Parent = parent;
        Width = width;
        _pinnedItemsParent = parent.Add(new UiLayoutGroup("PinnedItems", LayoutAxis.Horizontal)
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Spacing = Theme.Spacing, Size = new(width, PinnedHeight), RaycastTarget = false });
        _pinnedItemsParent.Active = withPinnedItems;
        _list = parent.Add(new UiScrollView("Items") { FillParent = new Thickness(0f, withPinnedItems ? PinnedHeight + Theme.Spacing : 0f, 0f, 0f) });
        if (!withPinnedItems)
            _list.SetContent(new UiLayoutGroup("Rows") { Size = new(width, 0f), Spacing = Theme.SpacingSmall, FitContent = true, ExpandCrossAxis = true, RaycastTarget = false });
    }

    /// <summary>The category's whole area, shown only while the category is selected.</summary>
    public UiNode Parent { get; }
    public float Width { get; }
    public UiNode PinnedItemsParent => _pinnedItemsParent;
    public UiNode ItemsParent => _list.Content;
    public UiScrollView List => _list;
    public IReadOnlyDictionary<AreaType, BuildItemView> BuildItemViews => _buildItemViews;
    public IReadOnlyDictionary<TableType, DiningTableBuildItemView> TableItemViews => _tableItemViews;

    public void AddBuildItem(TableType type, DiningTableBuildItemView view)
    {
        _tableItemViews.Add(type, view);
        view.Root.SetParent(_pinnedItemsParent);
        // A divider separates an item from the next one, so the last item has none.
        var count = _pinnedItemsParent.Children.Count;
        foreach (var item in _tableItemViews.Values) item.IsDividerVisible = count != item.Root.SiblingIndex + 1;
    }

    public void AddBuildItem(AreaType area, BuildItemView view)
    {
        _buildItemViews.Add(area, view);
        view.Root.SetParent(_list.Content);
        view.Root.Anchor = Anchors.TopLeft;
        view.Root.Pivot = Pivots.TopLeft;
        view.Root.Position = new(0f, _itemsHeight);
        _itemsHeight += BuildItemView.Height + Theme.SpacingSmall;
        _list.Content.Size = new(Width, _itemsHeight);
    }
}
