using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>The news that the stage's stars are full; its one button claims the stage on the world map.</summary>
public sealed class ChainStageCompletedPanelView(PanelCanvas canvas, FrameProvider frames)
    : ChainNoticePanelView(canvas, frames, "ChainStageCompletedPanel", "CompleteButton", Theme.ButtonClaim)
{
    public IButton CompleteButton => Button;
    internal UiNode CompleteButtonNode => ButtonNode;

    public string DescriptionText { get => Description; set => Description = value; }
    public string ButtonText { get => ButtonLabel; set => ButtonLabel = value; }
}
