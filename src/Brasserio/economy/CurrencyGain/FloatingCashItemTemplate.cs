/*
 * Holds the size, font size and colour of a floating amount and builds its view from them. A
 * world-pinned holder goes onto the layer's canvas, a single-line text goes into the holder, and
 * both are handed to a new view.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.CurrencyGain.Config;

/// <summary>What a floating amount looks like; every show makes a view from it.</summary>
public sealed class FloatingCashItemTemplate
{
    public static readonly FloatingCashItemTemplate Default = new();

    public Vector2 Size { get; init; } = new(240, 48);
    public float FontSize { get; init; } = Theme.FontTitle;
    public Rgba Colour { get; init; } = Theme.Text;

    public FloatingCashItemView Instantiate(CurrencyGainFeedbackView layer, ICamera camera)
    {
        var container = layer.Canvas.Add(new UiWorldElement(camera, nameof(FloatingCashItemView)) { SizeDelta = Size });
        var text = container.Add(new UiText("CashGainText")
        {
            FontSize = FontSize,
            Colour = Colour,
            Alignment = TextAnchor.MiddleCenter,
            Renderer = RichLabelRenderer.SingleLine,
        });
        // Filling the holder gives the centred alignment the whole of Size to work in.
        text.Stretch();
        return new FloatingCashItemView(container, text);
    }
}
