using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// Spans its parent's width but never less than a minimum: in a parent narrower than that it keeps the minimum
/// width and scales down about its pivot, so a row of buttons shrinks together instead of overlapping.
/// </summary>
public class UiFitWidth : UiNode, IUiUpdating
{
    public UiFitWidth(string name = "") : base(name) { }

    public float MinWidth { get; set; }

    public void OnUpdate(float deltaSeconds) => Fit();

    /// <summary>Fits the node now; the tree does it every frame, so a live resize follows.</summary>
    public void Fit()
    {
        var width = Parent?.LayoutRect.Width ?? 0f;
        var scale = width >= MinWidth || width <= 0f ? 1f : width / MinWidth;
        Size = new Vector2(MathF.Max(width, MinWidth), Size.Y);
        Scale = new Vector2(scale, scale);
    }
}
