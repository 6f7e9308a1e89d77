/*
 * Lays out the fixed frame of the debug options panel once, in the constructor: a title strip on
 * top and a scroll view that takes the space below it. It reads no options itself.
 * DebugOptionsPanelController adds the headings and rows to Rows, destroys and rebuilds them when
 * the options change, and sets or clears Failure after each edit or press.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cheats;
using Brasserio.Features.Panels;

namespace Brasserio.Features.DebugPanel;

/// <summary>The debug options panel: its title, and under it one scrolling list of category headings and their rows.</summary>
public sealed class DebugOptionsPanelView : PanelView, IDebugPanelVisibility
{
    public const string Title = "Debug Options";
    public static readonly Vector2 Size = new(920, 640);
    private const float TitleHeight = 44f;
    private const float FailureWidth = 560f;

    public DebugOptionsPanelView(PanelCanvas canvas) : base(new DefaultPanelView(canvas, "DebugOptionsPanel", Size))
    {
        var content = BasicPanelView.Content;
        content.Add(new UiText("Title", Title)
        {
            FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(Size.X - 2 * Theme.PanelPadding - Theme.CloseButtonSize, TitleHeight),
        });
        // Shares the title's strip from the right, moved left by the close button's size and a gap
        // so the two do not overlap. Exception messages vary in length while the box stays 560
        // wide, hence ShrinkToFit.
        Failure = content.Add(new UiText("Failure", "")
        {
            FontSize = Theme.FontSmall, Colour = Palette.Danger, Alignment = TextAnchor.MiddleRight, ShrinkToFit = true,
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-(Theme.CloseButtonSize + Theme.Spacing), 0),
            Size = new(FailureWidth, TitleHeight),
        });
        // The top inset is the title's height plus one spacing, which keeps scrolled rows from
        // running under the title and the failure text.
        var scroll = content.Add(new UiScrollView("Scroll")
        {
            FillParent = new Thickness(0, TitleHeight + Theme.Spacing, 0, 0),
        });
        Rows = scroll.SetContent(new UiLayoutGroup("Rows")
        {
            Size = new(Size.X - 2 * Theme.PanelPadding, 0), Spacing = 4f, ExpandCrossAxis = true, FitContent = true,
            Padding = new Thickness(0, 0, Theme.SpacingSmall, 0),
        });
        Scroll = scroll;
    }

    /// <summary>The last press that failed, with its exception's message; empty once a press succeeds.</summary>
    public UiText Failure { get; }

    public UiScrollView Scroll { get; }

    /// <summary>The headings and rows, top to bottom.</summary>
    public UiLayoutGroup Rows { get; }

    /// <summary>
    /// Passes the panel's own visibility on through IDebugPanelVisibility, so a reader of that
    /// interface needs no reference to the view.
    /// </summary>
    public bool IsVisible => Visible;
}
