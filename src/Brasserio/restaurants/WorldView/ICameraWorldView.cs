/*
 * Narrows the world down to its game camera view alone.
 */
using Brasserio.Features.GameCamera;

namespace Brasserio.Features.WorldView;

public interface ICameraWorldView
{
    GameCameraView GameCameraView { get; }
}
