using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.CurrencyGain;

/// <summary>Where the floating amounts are drawn: over everything else of the world layer, taking no taps.</summary>
public sealed class CurrencyGainFeedbackView
{
    public CurrencyGainFeedbackView(WorldUiLayer world)
    {
        Canvas = world.Canvas.Add(new UiCanvas(nameof(CurrencyGainFeedbackView), WorldUiLayer.SortOrder + 1));
    }

    public UiCanvas Canvas { get; }
}
