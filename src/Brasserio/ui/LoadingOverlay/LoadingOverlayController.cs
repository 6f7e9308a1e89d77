using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.LoadingOverlay;

/// <summary>Shows its own overlay whenever its model says so.</summary>
public sealed class LoadingOverlayController<TLoadingOverlayProvider> : IInitializable where TLoadingOverlayProvider : ILoadingOverlayProvider
{
    private readonly LoadingOverlayView _view;
    private readonly TLoadingOverlayProvider _loadingOverlayProvider;
    private readonly IDisposer _disposer;

    public LoadingOverlayController(LoadingOverlayView view, TLoadingOverlayProvider loadingOverlayProvider, IDisposer disposer)
    {
        _view = view;
        _loadingOverlayProvider = loadingOverlayProvider;
        _disposer = disposer;
    }

    public LoadingOverlayView View => _view;

    public void Initialize() => _loadingOverlayProvider.ShowOverlay.Subscribe(_view.Show).AddTo(_disposer);
}
