using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>
/// Keeps its subtree inside the parent less a margin: when the parent (the window) is smaller than the node's size,
/// the node scales down about its centre, never up, so nothing of it, its close button included, leaves the window.
/// </summary>
public class UiFitInParent : UiNode, IUiUpdating
{
    public UiFitInParent(string name = "") : base(name) { }

    /// <summary>What is kept free on each side.</summary>
    public float Margin { get; set; } = Theme.Spacing;

    /// <summary>The scale that fits <paramref name="size"/> into <paramref name="room"/> less the margin on each side.</summary>
    public static float FitScale(Vector2 size, Vector2 room, float margin)
    {
        if (size.X <= 0 || size.Y <= 0) return 1f;
        var free = Vector2.Max(room - new Vector2(2 * margin), Vector2.One);
        return MathF.Min(1f, MathF.Min(free.X / size.X, free.Y / size.Y));
    }

    public void OnUpdate(float deltaSeconds) => Fit();

    /// <summary>Fits the node now; the tree does it every frame, so a live resize follows.</summary>
    public void Fit()
    {
        var parent = Parent?.LayoutRect ?? default;
        var factor = FitScale(SizeDelta, new Vector2(parent.Width, parent.Height), Margin);
        Scale = new Vector2(factor, factor);
    }
}
