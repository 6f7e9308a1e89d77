/*
 * Adds writing to the context that the provider interface lets callers read.
 */
namespace Brasserio.Features.GameCamera;

public interface ICameraContextModifier : ICameraContextProvider
{
    void SetContext(CameraContext value);
}
