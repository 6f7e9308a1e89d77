using Brasserio.Engine.Ui;
using Brasserio.Features.WorldView;
using Brasserio.Services.Ui;

namespace Brasserio.Features.GameCamera;

/// <summary>
/// Lays the world's pointer surface under the world layer's bubbles and jar and under the map's buildings, on a canvas
/// of its own beside the world layer: the camera takes the player's drags and wheel on the restaurant and on the map
/// alike, while the world layer shows only with the restaurant.
/// </summary>
public sealed class WorldPointerCatcherPlacement : IDisposable
{
    private readonly UiCanvas _canvas = new("WorldInput", WorldUiLayer.SortOrder - 1);

    public WorldPointerCatcherPlacement(GameUi ui, WorldPointerCatcher catcher)
    {
        ui.Attach(_canvas);
        _canvas.Add(catcher);
    }

    public void Dispose() => _canvas.Destroy();
}
