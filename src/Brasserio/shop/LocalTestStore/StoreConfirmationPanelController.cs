using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Services.LocalTestStore;

/// <summary>Opens the store's confirmation for each purchase waiting for an answer and hands the player's answer back to the store.</summary>
public sealed class StoreConfirmationPanelController : PanelController<StoreConfirmationPanelView>
{
    // The failures a developer can make the store report; a cancel has its own button.
    private static readonly PurchaseFailureReason[] Failures = Enum.GetValues<PurchaseFailureReason>().Where(r => r != PurchaseFailureReason.UserCancelled).ToArray();

    private readonly StoreConfirmationRequests _requests;
    private readonly IIapProductCatalogue _catalogue;
    private readonly IIapPackageCollectionProvider _packages;
    private readonly IIapPackageOverrideProvider _overrides;
    private int _failure = Array.IndexOf(Failures, PurchaseFailureReason.PaymentDeclined);
    private bool _isOpen;

    // Over whatever asked for the purchase: the shop stays open behind it, at its section, for after the reward.
    public StoreConfirmationPanelController(Lazy<StoreConfirmationPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, StoreConfirmationRequests requests, IIapProductCatalogue catalogue,
        IIapPackageCollectionProvider packages, IIapPackageOverrideProvider overrides)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _packages = packages;
        _overrides = overrides;
        _requests = requests;
        _catalogue = catalogue;
        requests.Current.Subscribe(r =>
        {
            if (r is not null) Show(r);
            // Answered by the store's own answerer: the panel must not stay and hold every queued panel back.
            else if (_isOpen) Close(false);
        }).AddTo(disposer);
    }

    public PurchaseFailureReason ChosenFailure => Failures[_failure];

    protected override void InitializeView()
    {
        View.BuyButton.OnButtonClicked().Subscribe(_ => Answer(StoreConfirmationOutcome.Buy)).AddTo(Disposer);
        View.CancelButton.OnButtonClicked().Subscribe(_ => Answer(StoreConfirmationOutcome.Cancel)).AddTo(Disposer);
        View.ReasonButton?.OnButtonClicked().Subscribe(_ =>
        {
            _failure = (_failure + 1) % Failures.Length;
            View.ReasonText = ChosenFailure.ToString();
        }).AddTo(Disposer);
        View.FailButton?.OnButtonClicked().Subscribe(_ => Answer(StoreConfirmationOutcome.Fail(ChosenFailure))).AddTo(Disposer);
        View.BuyButtonText = LocalizationService.Buy();
        View.CancelButtonText = LocalizationService.Cancel();
        View.ReasonText = ChosenFailure.ToString();
    }

    protected override void OnOpen() => _isOpen = true;

    // Put away without an answer (the back key closes the top panel): the player cancelled, and the store must hear it
    // or the purchase waits for ever. A restaurant switch is no answer: the next scope asks again.
    protected override void OnClose()
    {
        _isOpen = false;
        if (Disposer is not Disposer { IsDisposed: true }) _requests.Answer(StoreConfirmationOutcome.Cancel);
    }

    private void Show(StoreConfirmationRequest request)
    {
        View.TitleText = TitleOf(request.Product);
        View.DescriptionText = "Local test store: nothing is charged.";
        View.PriceText = $"{request.Product.PriceText} {request.Product.IsoCurrencyCode}";
        Open();
    }

    // Answered before the panel closes, so the close finds nothing waiting to cancel; the answer closes it.
    private void Answer(StoreConfirmationOutcome outcome) => _requests.Answer(outcome);

    // The name the player bought it under: a silent product stands in for the package the shop shows, and a package
    // without a title of its own is named by what it holds.
    private string TitleOf(StoreProduct product)
    {
        if (_catalogue.GetIapProductData(product.StoreSpecificId) is not { } data) return product.Title;
        var id = (IapId)data.IapId;
        var shown = _packages.Providers.FirstOrDefault(p => _overrides.TryGetOverride(p.IapId, out var swap) && swap.Id == id) ?? _packages.Item(id);
        return LocalizationService.IapPackageName(shown.IapId, shown.RewardItems);
    }
}
