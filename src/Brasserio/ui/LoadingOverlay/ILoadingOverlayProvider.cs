/*
 * Lets LoadingOverlayController follow a model's wish without being able to change it.
 */
using R3;

namespace Brasserio.Features.LoadingOverlay;

public interface ILoadingOverlayProvider
{
    ReadOnlyReactiveProperty<bool> ShowOverlay { get; }
}
