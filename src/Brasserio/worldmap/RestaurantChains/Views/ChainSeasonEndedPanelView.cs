using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>The notice that the week's chain season is over; its one button leaves the chain stage.</summary>
public sealed class ChainSeasonEndedPanelView(PanelCanvas canvas, FrameProvider frames)
    : ChainNoticePanelView(canvas, frames, "ChainSeasonEndedPanel", "CloseButton", Theme.ButtonConfirm)
{
    public IButton CloseButton => Button;
    internal UiNode CloseButtonNode => ButtonNode;

    public string PanelDescriptionText { get => Description; set => Description = value; }
    public string CloseButtonText { get => ButtonLabel; set => ButtonLabel = value; }
}
