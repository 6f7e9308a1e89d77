using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>The news that the stage's stars are full; its one button claims the stage on the world map.</summary>
public sealed class ChainStageCompletedPanelView : PanelView
{
    public static readonly Vector2 Size = new(560, 300);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _buttonLabel;

    public ChainStageCompletedPanelView(PanelCanvas canvas, FrameProvider frames) : base(MessagePanelLayout.Frame(canvas, "ChainStageCompletedPanel", Size))
    {
        var content = BasicPanelView.Content;
        (_title, _description) = MessagePanelLayout.AddTitleAndBody(content, Size);
        ReactiveButton complete;
        (complete, _buttonLabel) = PanelFooterButton.Add(content, frames, "CompleteButton", Theme.ButtonClaim, 0);
        complete.Position = Vector2.Zero;
        CompleteButton = complete;
    }

    public IButton CompleteButton { get; }
    internal UiNode CompleteButtonNode => (UiNode)CompleteButton;

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }
    public string ButtonText { get => _buttonLabel.Text; set => _buttonLabel.Text = value; }
}
