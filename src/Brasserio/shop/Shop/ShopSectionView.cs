using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Shop;

/// <summary>
/// One section of the shop's list: its title on a ribbon, room for a timer and a progress bar, and a row of items. It
/// shows only while one of its items does, so a section whose feature sells nothing yet takes no room.
/// </summary>
public sealed class ShopSectionView : UiImage
{
    public const float TitleHeight = 44f;

    private readonly UiText _titleText;
    private readonly UiNode _items;
    private readonly float _width;
    private float _itemsTop;
    private float _itemsHeight;

    public ShopSectionView(ShopSection shopSection, float width, bool hasTimer = false, bool hasProgression = false)
        : base($"Section {shopSection}", UiSprite.Rounded(Palette.Floor, Theme.Corner))
    {
        ShopSection = shopSection;
        _width = width;
        OutlineColour = Theme.PanelOutline;
        OutlineThickness = 2f;
        RaycastTarget = false;
        // The scroll view aims at the section's top edge.
        TargetTransform = Add(new UiNode("Target") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, RaycastTarget = false });
        var ribbon = Add(new UiImage("TitleRibbon", UiSprite.Rounded(Theme.PanelHeader, Theme.Corner))
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(width, TitleHeight), RaycastTarget = false });
        _titleText = ribbon.Add(new UiText("Title", LocalizationService.ShopSectionTitle(shopSection))
        {
            FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleLeft, ShrinkToFit = true,
            FillParent = new Thickness(Theme.SpacingLarge, 0f, ShopTimerView.ChipSize.X + Theme.SpacingLarge, 0f),
        });
        if (hasTimer)
            TimerView = ribbon.Add(new ShopTimerView { Anchor = Anchors.MiddleRight, Pivot = Pivots.MiddleRight, Position = new(-Theme.Spacing, 0f) });
        var top = TitleHeight + Theme.Spacing;
        if (hasProgression)
        {
            ProgressionView = Add(new ShopProgressionView(width - 2 * Theme.SpacingLarge) { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(Theme.SpacingLarge, top) });
            top += ShopProgressionView.Height + Theme.Spacing;
        }
        _itemsTop = top;
        _items = Add(new UiNode("Items") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, top), RaycastTarget = false });
        Refresh();
    }

    public ShopSection ShopSection { get; }

    /// <summary>The node the scroll view brings to its top.</summary>
    public UiNode TargetTransform { get; }

    public ShopTimerView? TimerView { get; }
    public ShopProgressionView? ProgressionView { get; }
    public string TitleText => _titleText.Text;

    /// <summary>A line of the section's own under its title (and progress bar), which moves the row of items down.</summary>
    public UiNode AddHeader(float height)
    {
        var header = Add(new UiNode("Header") { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0f, _itemsTop), Size = new(_width, height), RaycastTarget = false });
        _itemsTop += height + Theme.Spacing;
        _items.Position = _items.Position with { Y = _itemsTop };
        Refresh();
        return header;
    }

    /// <summary>Puts an item in the section's row; the section follows whether it shows.</summary>
    public T AddItem<T>(T item) where T : UiNode
    {
        item.Anchor = Anchors.TopLeft;
        item.Pivot = Pivots.TopLeft;
        _items.Add(item);
        item.ActiveChanged += _ => Refresh();
        Refresh();
        return item;
    }

    // The items that show fill rows as wide as the section allows, each row kept to the middle.
    private void Refresh()
    {
        var any = false;
        var maxWidth = _width - 2 * Theme.Spacing;
        var items = _items.Children;
        var y = 0f;
        var start = 0;
        while (start < items.Count)
        {
            float rowWidth = 0f, rowHeight = 0f;
            var end = start;
            for (; end < items.Count; end++)
            {
                var item = items[end];
                if (!item.Active) continue;
                var width = rowWidth == 0f ? item.Size.X : rowWidth + Theme.Spacing + item.Size.X;
                if (rowWidth > 0f && width > maxWidth) break;
                rowWidth = width;
                rowHeight = MathF.Max(rowHeight, item.Size.Y);
            }
            var x = (_width - rowWidth) / 2;
            for (var i = start; i < end; i++)
            {
                if (!items[i].Active) continue;
                items[i].Position = new Vector2(x, y);
                x += items[i].Size.X + Theme.Spacing;
            }
            if (rowHeight > 0f) y += rowHeight + Theme.Spacing;
            any |= rowWidth > 0f;
            start = end;
        }
        _itemsHeight = MathF.Max(0f, y - Theme.Spacing);
        Active = any;
        _items.Size = new Vector2(_width, _itemsHeight);
        Size = new Vector2(_width, _itemsTop + _itemsHeight + Theme.Spacing);
    }
}
