/*
 * Places child tiles by hand, left to right and then down, and sizes itself to the rows they fill.
 * A check on each update looks at the nodes given as listenTo; when the first one becomes active
 * or the last one goes, it swaps spacing and margins and calls Arrange. That check does not notice
 * children being added or reordered, so whoever does that must call Arrange afterwards.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Features.Customization.Views;

/// <summary>
/// Lays a category's tiles out in rows, in their order among its children. While a tile under it shows its buy button
/// the rows keep room for the buttons; with every item owned they close up.
/// </summary>
public sealed class AvatarCustomizationGridSlotsView : UiNode
{
    /// <summary>
    /// With a button height of 44 the vertical gap is 60: 4 between tile and button, 44 for the
    /// button and 12 before the next row.
    /// </summary>
    public static readonly Vector2 DefaultSpacing = new(12f, 12f + AvatarCustomizationSlotItemView.PurchaseHeight + 4f);
    public static readonly Vector2 AdjustedSpacing = new(12f, 14f);
    public static readonly Thickness DefaultInnerMargins = new(6f, 8f, 6f, 8f + AvatarCustomizationSlotItemView.PurchaseHeight);
    public static readonly Thickness AdjustedInnerMargins = new(6f, 8f, 6f, 8f);

    private readonly float _width;
    private readonly IReadOnlyList<UiNode> _listenTo;

    public AvatarCustomizationGridSlotsView(string name, float width, IReadOnlyList<UiNode> listenTo, FrameDispatcher frames, IDisposer disposer) : base(name)
    {
        _width = width;
        _listenTo = listenTo;
        RaycastTarget = false;
        Spacing = AdjustedSpacing;
        InnerMargins = AdjustedInnerMargins;
        // With nothing to watch there is no subscription, and the closed-up spacing set above
        // stays for good.
        if (listenTo.Count == 0) return;
        var check = frames.EveryUpdate.Subscribe(this, static (_, grid) => grid.Check());
        disposer.Add(check);
        // The subscription ends with the node or with the disposer, whichever goes first.
        Destroyed += _ => check.Dispose();
    }

    public Vector2 Spacing { get; private set; }
    public Thickness InnerMargins { get; private set; }

    /// <summary>
    /// The last column needs no gap after it, so one gap is added back before dividing: a width of
    /// 400 gives (400 - 12 + 12) / 104, cut down to 3. Both spacings share the same horizontal
    /// values, so tiles keep their column when the buttons come or go. At least 1 keeps the
    /// divisions in Arrange valid.
    /// </summary>
    public int Columns => Math.Max(1, (int)((_width - AdjustedInnerMargins.Horizontal + AdjustedSpacing.X) / (AvatarCustomizationSlotItemView.TileSize.X + AdjustedSpacing.X)));

    /// <summary>Places the tiles with the spacing of now; the category above follows the grid's height.</summary>
    public void Arrange()
    {
        var columns = Columns;
        var index = 0;
        foreach (var child in Children)
        {
            child.Anchor = Anchors.TopLeft;
            child.Pivot = Pivots.TopLeft;
            // The remainder gives the column and the quotient the row: with 3 columns, index 4
            // lands in column 1 of row 1, both counted from 0.
            child.Position = new Vector2(InnerMargins.Left + index % columns * (AvatarCustomizationSlotItemView.TileSize.X + Spacing.X),
                InnerMargins.Top + index / columns * (AvatarCustomizationSlotItemView.TileSize.Y + Spacing.Y));
            index++;
        }
        // Rounds up, so 7 tiles in 3 columns make (7 + 2) / 3 = 3 rows, and no tiles make 0.
        var rows = (index + columns - 1) / columns;
        SizeDelta = new Vector2(_width, InnerMargins.Vertical + rows * AvatarCustomizationSlotItemView.TileSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
    }

    private void Check()
    {
        var any = false;
        foreach (var node in _listenTo)
            if (node.ActiveInHierarchy)
            {
                any = true;
                break;
            }
        var spacing = any ? DefaultSpacing : AdjustedSpacing;
        var margins = any ? DefaultInnerMargins : AdjustedInnerMargins;
        // Leaving here when nothing changed keeps the tiles from being laid out again on each
        // update.
        if (spacing == Spacing && margins == InnerMargins) return;
        Spacing = spacing;
        InnerMargins = margins;
        Arrange();
    }
}
