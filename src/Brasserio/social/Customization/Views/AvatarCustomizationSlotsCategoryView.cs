/*
 * Stacks a title over a grid and fills the grid with the tiles it is given. The grid comes from a
 * factory because it needs the tiles' PurchaseParent nodes at construction, to watch for visible
 * buy buttons. Tiles start in the order of the list; the controller later sets the title, reorders
 * them in the grid and arranges again.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Views;

/// <summary>One category of the editor: its title over the grid of its item tiles.</summary>
public sealed class AvatarCustomizationSlotsCategoryView : UiLayoutGroup, IInjectableView
{
    public const float TitleHeight = 34f;
    private readonly UiText _title;

    public AvatarCustomizationSlotsCategoryView(AvatarSkinSlotCategory category, float width, IReadOnlyList<AvatarCustomizationSlotItemView> items,
        Func<IReadOnlyList<UiNode>, AvatarCustomizationGridSlotsView> grid) : base($"Category {category}", LayoutAxis.Vertical)
    {
        Category = category;
        ItemViews = items;
        Spacing = 0f;
        FitContent = true;
        // Only the width is fixed here; the height is left to FitContent.
        SizeDelta = new Vector2(width, 0f);
        _title = Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Size = new(width, TitleHeight), RaycastTarget = false });
        Grid = Add(grid(items.Select(item => item.PurchaseParent).ToList()));
        foreach (var item in items) Grid.Add(item);
        // Has to follow the loop, since Arrange places and counts only the children present.
        Grid.Arrange();
    }

    public AvatarSkinSlotCategory Category { get; }
    /// <summary>
    /// Keeps the order given at construction, even after the controller has reordered the tiles in
    /// the grid.
    /// </summary>
    public IReadOnlyList<AvatarCustomizationSlotItemView> ItemViews { get; }
    public AvatarCustomizationGridSlotsView Grid { get; }
    public string CategoryText { get => _title.Text; set => _title.Text = value; }
}
