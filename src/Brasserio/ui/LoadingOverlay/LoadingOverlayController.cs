using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using R3;

namespace Brasserio.Features.LoadingOverlay;

/// <summary>
/// Shows its own overlay whenever its model says so. While it is up the back key is off as well as the taps: the game
/// is busy, and a panel the back key closed under the spinner (a shop mid-purchase) would let a queued one in.
/// </summary>
public sealed class LoadingOverlayController<TLoadingOverlayProvider> : IInitializable where TLoadingOverlayProvider : ILoadingOverlayProvider
{
    private readonly LoadingOverlayView _view;
    private readonly TLoadingOverlayProvider _loadingOverlayProvider;
    private readonly IBackButtonService _backButton;
    private readonly IDisposer _disposer;

    public LoadingOverlayController(LoadingOverlayView view, TLoadingOverlayProvider loadingOverlayProvider, IBackButtonService backButton, IDisposer disposer)
    {
        _view = view;
        _loadingOverlayProvider = loadingOverlayProvider;
        _backButton = backButton;
        _disposer = disposer;
    }

    public LoadingOverlayView View => _view;

    public void Initialize()
    {
        _loadingOverlayProvider.ShowOverlay.Subscribe(show =>
        {
            _backButton.SetIsEnabled(!show, this);
            _view.Show(show);
        }).AddTo(_disposer);
        // A scope that ends under the overlay must not leave the back key dead behind it.
        _disposer.OnDisposal(() => _backButton.SetIsEnabled(true, this));
    }
}
