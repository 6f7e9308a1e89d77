using System.Numerics;

namespace Brasserio.Features.GameCamera;

public interface IAfterPanelCloseFocusModifier
{
    /// <summary>Focuses on the target once every panel has closed; a later call replaces the target.</summary>
    void FocusOnAfterPanelClose(Vector3 target, bool useOffset, CameraZoomLevel zoomLevel);
}
