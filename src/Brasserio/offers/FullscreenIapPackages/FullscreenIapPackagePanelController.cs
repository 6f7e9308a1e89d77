/*
 * Connects the selected package, the store and the network to the full-screen view. An OpenFor
 * call on the model first changes SelectedIapId, which refills the view through UpdateVisuals, and
 * then raises OnOpenAsked, which the base class receives as its signal to open. InitializeView
 * makes the lasting subscriptions, while the price subscription is swapped with each package. A
 * click on the purchase button goes back through the model's current selection to the package that
 * is bought.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.FullscreenIapPackages;

/// <summary>
/// Shows the selected package full screen in its configured look; the purchase button, live once the store is ready,
/// closes the panel before it buys, and a lost connection closes it at once.
/// </summary>
public sealed class FullscreenIapPackagePanelController : PanelController<FullscreenIapPackagePanelView>
{
    private readonly IFullscreenIapPackageProvider _model;
    private readonly FullscreenIapPackageConfig _config;
    private readonly IIapPackageCollectionProvider _packages;
    private readonly INetworkConnectionService _network;
    private readonly IIapService _store;
    // The shown package's price; another package replaces it.
    private readonly SerialDisposable _price = new();

    public FullscreenIapPackagePanelController(Lazy<FullscreenIapPackagePanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IFullscreenIapPackageProvider model, FullscreenIapPackageConfig config, IIapPackageCollectionProvider packages,
        INetworkConnectionService network, IIapService store)
        : base(view, panelOpenStrategy, openPanelService, disposer, model.OnOpenAsked)
    {
        _model = model;
        _config = config;
        _packages = packages;
        _network = network;
        _store = store;
        // Ties the last price subscription to the panel's lifetime; UpdateVisuals only disposes
        // the one before it.
        _price.AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.PurchaseButton.LoadingText = LocalizationService.Loading();
        // Subscribing replays the current selection, so a package chosen before this point still
        // fills the view. Asking again for the same package does not run UpdateVisuals, since the
        // property only reports a changed value.
        _model.SelectedIapId.Subscribe(this, static (id, c) => c.UpdateVisuals(id)).AddTo(Disposer);
        View.PurchaseButton.OnButtonClicked().Subscribe(this, static (_, c) => c.OnPurchaseButtonClicked()).AddTo(Disposer);
        // Only a change from connected to disconnected closes the panel. Pairwise needs two
        // values, so starting offline does nothing: false, true, false gives the pairs (false,
        // true) and (true, false), and just the second one closes.
        _network.IsConnected.Pairwise().Where(static p => p is { Previous: true, Current: false })
            .Subscribe(this, static (_, c) => c.Close(true)).AddTo(Disposer);
        _store.IsInitialized.Subscribe(View.PurchaseButton, static (ready, button) => button.SetStoreReady(ready)).AddTo(Disposer);
    }

    private void UpdateVisuals(IapId id)
    {
        // Nothing is selected before the first opening asks for a package.
        if (id == 0) return;
        // Throws for a package without a visuals setting, before anything in the view has changed.
        // FullscreenIapPackageConfig.Default holds NoAds alone, so a new package needs its own
        // setting before it is passed to OpenFor.
        var visuals = _config.GetVisualsSetting(id);
        View.MainGraphicSprite = visuals.MainGraphicSprite;
        View.GlowColor = visuals.GlowColor;
        View.DescriptionBoxColor = visuals.DescriptionBoxColor;
        View.BannerColor = visuals.BannerColor;
        View.TopGradientColor = visuals.TopGradientColor;
        View.BottomGradientColor = visuals.BottomGradientColor;
        View.TitleText = LocalizationService.IapPackageTitle(id);
        View.BoxTitleText = LocalizationService.FullscreenIapBoxTitle(id);
        View.BoxDescriptionText = LocalizationService.FullscreenIapBoxDescription(id);
        View.BannerText = LocalizationService.FullscreenIapBannerDescription(id);
        View.SubText = LocalizationService.FullscreenIapSubDescription(id);
        // Assigning to the SerialDisposable disposes the previous package's subscription;
        // otherwise a late price change of that package would overwrite the text of this one.
        _price.Disposable = _packages.Item(id).LocalizedPrice.Subscribe(View, static (price, view) => view.PurchaseButton.CostText = price);
    }

    private void OnPurchaseButtonClicked()
    {
        Close(true);
        // The selection is read at the click, so the package bought is the one last selected. If
        // the collection has no modifier for it, the panel has closed and nothing is bought.
        if (_packages.TryGetModifier(_model.SelectedIapId.CurrentValue, out var package)) package.Purchase();
    }
}
