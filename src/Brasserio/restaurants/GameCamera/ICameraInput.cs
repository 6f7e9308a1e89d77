using System.Numerics;

namespace Brasserio.Features.GameCamera;

/// <summary>The pointer as it reached the world this frame (not over the interface): the camera models read it.</summary>
public interface ICameraInput
{
    /// <summary>Takes the input that arrived since the last call as this frame's; the camera's frame step calls it once a frame.</summary>
    void NextFrame();

    int TouchCount { get; }
    Vector2 GetTouch(int index);
    Vector2 CursorPosition { get; }
    bool PrimaryWentDown { get; }
    bool PrimaryHeld { get; }

    /// <summary>Notches the wheel turned this frame; positive is up.</summary>
    float ScrollWheel { get; }

    /// <summary>The arrow keys held this frame: x right, y down on the screen.</summary>
    Vector2 Pan => Vector2.Zero;
}
