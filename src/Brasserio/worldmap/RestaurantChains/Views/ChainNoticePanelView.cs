/*
 * Builds the common layout of a chain notice: a framed panel with title, body text and one footer
 * button. The constructor creates the nodes, and derived classes supply the name and button
 * colour, then fill in the texts and use the button through the protected members.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>The chains' notices: a title, a line of news and the one button that moves on.</summary>
public abstract class ChainNoticePanelView : PanelView
{
    /// <summary>
    /// Shared by the frame and the text layout, so the two keep the same measure.
    /// </summary>
    public static readonly Vector2 Size = new(560, 300);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _buttonLabel;
    private readonly ReactiveButton _button;

    protected ChainNoticePanelView(PanelCanvas canvas, FrameProvider frames, string name, string buttonName, Rgba buttonColour)
        : base(MessagePanelLayout.Frame(canvas, name, Size))
    {
        var content = BasicPanelView.Content;
        (_title, _description) = MessagePanelLayout.AddTitleAndBody(content, Size);
        (_button, _buttonLabel) = PanelFooterButton.Add(content, frames, buttonName, buttonColour, 0);
        // Must follow the footer helper, as it replaces whatever position the button got there.
        _button.Position = Vector2.Zero;
    }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    protected IButton Button => _button;
    /// <summary>
    /// The same object as Button, seen as a node of the panel rather than as something to press.
    /// </summary>
    protected UiNode ButtonNode => _button;
    protected string Description { get => _description.Text; set => _description.Text = value; }
    protected string ButtonLabel { get => _buttonLabel.Text; set => _buttonLabel.Text = value; }
}
