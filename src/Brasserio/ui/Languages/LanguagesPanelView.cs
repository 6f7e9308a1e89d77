/*
 * Lays out the languages panel: title, rule, and a node that holds the rows. The constructor
 * builds only the fixed parts; LanguagesPanelController sets the title and calls SetItemCount,
 * which makes the rows it then fills. The panel's size is worked out from the number of Language
 * values, so a new language makes the panel taller without a change here.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.Languages;

/// <summary>The game's languages under the title, each written in its own script, the current one checked.</summary>
public sealed class LanguagesPanelView : PanelView
{
    /// <summary>
    /// Size adds Columns - 1 before the whole-number division to round the row count up: five
    /// languages give (5 + 1) / 2 = 3 rows, the last one half filled.
    /// </summary>
    private const int Columns = 2;
    private const float TitleHeight = 44f;
    private const float RowHeight = 34f;
    /// <summary>
    /// One large spacing lies between title and rule, and another between rule and rows.
    /// </summary>
    private const float ItemsTop = TitleHeight + 2 * Theme.SpacingLarge;
    // Two columns of rows, one for every language, below the title and its rule.
    public static readonly Vector2 Size = new(1200,
        ItemsTop + (Enum.GetValues<Services.Localization.Language>().Length + Columns - 1) / Columns * (RowHeight + Theme.SpacingSmall)
        + 2 * Theme.PanelPadding + Theme.Spacing);

    private readonly UiText _title;
    private readonly UiNode _itemParent;
    private readonly List<LanguagePanelItemView> _items = new();

    public LanguagesPanelView(PanelCanvas canvas)
        : base(new AnimatedPanelView(canvas, "LanguagesPanel", Size,
            new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.85f, 1f, Ease.OutBack, 0.3f),
            new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.2f)))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width - 2 * Theme.CloseButtonSize, TitleHeight) });

        var rule = content.Add(new UiImage("Rule", UiSprite.Rect(Theme.PanelOutline)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(width, 2f), Position = new(0f, TitleHeight + Theme.SpacingLarge) });

        _itemParent = content.Add(new UiNode("Items") { FillParent = new(0f, ItemsTop, 0f, 0f) });
    }

    public string TitleText { set => _title.Text = value; }
    public IReadOnlyList<LanguagePanelItemView> Items => _items;

    /// <summary>Makes the rows, two columns filled row by row; the old rows go.</summary>
    public IReadOnlyList<LanguagePanelItemView> SetItemCount(int count)
    {
        // The nodes must go before the list is cleared, as it holds the references used here to
        // destroy them. The returned list is this same one, so a later call changes what an
        // earlier caller holds.
        foreach (var item in _items) item.Destroy();
        _items.Clear();
        var columnWidth = (Size.X - 2 * Theme.PanelPadding) / Columns;
        for (var n = 0; n < count; n++)
        {
            var item = _itemParent.Add(new LanguagePanelItemView($"Language{n}", new Vector2(columnWidth - Theme.SpacingLarge, RowHeight)));
            // The remainder picks the column and the quotient the row: n = 3 lands in column 1 of
            // row 1, one column width across and one row height plus gap down.
            item.Position = new(n % Columns * columnWidth, n / Columns * (RowHeight + Theme.SpacingSmall));
            _items.Add(item);
        }
        return _items;
    }
}
