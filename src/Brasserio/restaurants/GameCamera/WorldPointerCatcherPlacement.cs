using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;

namespace Brasserio.Features.GameCamera;

/// <summary>Lays the world's pointer surface under the world layer's bubbles and jar, on a canvas of its own.</summary>
public sealed class WorldPointerCatcherPlacement
{
    public WorldPointerCatcherPlacement(WorldUiLayer world, WorldPointerCatcher catcher) =>
        world.Canvas.Add(new UiCanvas("WorldInput", WorldUiLayer.SortOrder - 1)).Add(catcher);
}
