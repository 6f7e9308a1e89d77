using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>The notice that the week's chain season is over; its one button leaves the chain stage.</summary>
public sealed class ChainSeasonEndedPanelView : PanelView
{
    public static readonly Vector2 Size = new(560, 300);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _closeLabel;

    public ChainSeasonEndedPanelView(PanelCanvas canvas, FrameProvider frames) : base(MessagePanelLayout.Frame(canvas, "ChainSeasonEndedPanel", Size))
    {
        var content = BasicPanelView.Content;
        (_title, _description) = MessagePanelLayout.AddTitleAndBody(content, Size);
        ReactiveButton close;
        (close, _closeLabel) = PanelFooterButton.Add(content, frames, "CloseButton", Theme.ButtonConfirm, 0);
        close.Position = Vector2.Zero;
        CloseButton = close;
    }

    public IButton CloseButton { get; }
    internal UiNode CloseButtonNode => (UiNode)CloseButton;

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string PanelDescriptionText { get => _description.Text; set => _description.Text = value; }
    public string CloseButtonText { get => _closeLabel.Text; set => _closeLabel.Text = value; }
}
