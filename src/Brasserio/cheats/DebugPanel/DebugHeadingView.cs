/*
 * Draws a category's heading as one full-size button whose label carries a fold mark. It folds
 * nothing itself: whoever listens to Button must hide or show the rows and call SetOpen to match
 * the mark.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.DebugPanel;

/// <summary>A category's heading: a bar that folds the category's rows away and opens them again.</summary>
public sealed class DebugHeadingView : UiNode
{
    private readonly UiText _label;
    private readonly string _category;

    public DebugHeadingView(string category) : base("Heading " + category)
    {
        _category = category;
        Size = new(0, DebugPanelStyle.HeadingHeight);
        Button = Add(new ReactiveButton("Fold", UiSprite.Rounded(DebugPanelStyle.HeadingFill, Theme.CornerSmall)) { FillParent = Thickness.Zero });
        _label = Button.Add(new UiText("Label")
        {
            FontSize = Theme.FontBody, Colour = DebugPanelStyle.HeadingText, Alignment = TextAnchor.MiddleLeft,
            FillParent = new Thickness(Theme.Spacing, 0, Theme.Spacing, 0),
        });
        // Starts open, and must follow the creation of _label, which SetOpen writes to.
        SetOpen(true);
    }

    public string Category => _category;

    public ReactiveButton Button { get; }

    public string LabelText => _label.Text;

    /// <summary>
    /// Rebuilds the text from _category, so repeated calls do not pile up marks.
    /// </summary>
    public void SetOpen(bool open) => _label.Text = (open ? "-  " : "+  ") + _category;
}
