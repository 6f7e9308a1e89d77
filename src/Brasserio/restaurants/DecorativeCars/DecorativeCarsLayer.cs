using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.DecorativeCars;

/// <summary>Where the street cars and movable decorations move: over the world's floors, under its interface.</summary>
public sealed class DecorativeCarsLayer : IDisposable
{
    public DecorativeCarsLayer(WorldUiLayer world)
    {
        Node = world.Canvas.Add(new UiNode("DecorativeCars") { RaycastTarget = false, FillParent = Thickness.Zero });
        // Before the world's own buttons and signs, so nothing passing by covers them.
        Node.SetSiblingIndex(1);
    }

    public UiNode Node { get; }

    public void Dispose() => Node.Destroy();
}
