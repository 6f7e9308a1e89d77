/*
 * Exposes the current camera context, to read at once or follow as it changes.
 */
using R3;

namespace Brasserio.Features.GameCamera;

public interface ICameraContextProvider
{
    ReadOnlyReactiveProperty<CameraContext> Context { get; }
}
