using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>
/// The popup of a stepped offer: it follows the offer's current step from its first opening, starts the step's
/// countdown whenever it opens, keeps its close control locked for the first 2.5 s of every opening, closes before it
/// buys and closes at once when the connection drops. The concrete popups fill the reward texts.
/// </summary>
public abstract class FullscreenSteppedOfferController<TView> : PanelController<TView> where TView : FullscreenSteppedOfferView
{
    public static readonly TimeSpan CloseDelay = TimeSpan.FromSeconds(2.5);

    private readonly IRewardItemToolTipFactory _toolTips;
    private readonly IIapPackageCollectionProvider _packages;
    private readonly IIapService _store;
    private readonly INetworkConnectionService _network;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _delay = new();
    private readonly SerialDisposable _step = new();

    protected FullscreenSteppedOfferController(Lazy<TView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IRewardItemToolTipFactory toolTips, IIapPackageCollectionProvider packages, IIapService store, INetworkConnectionService network, TimeProvider clock,
        ISteppedOfferModifier offer)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _toolTips = toolTips;
        _packages = packages;
        _store = store;
        _network = network;
        _clock = clock;
        OfferModifier = offer;
        _delay.AddTo(disposer);
        _step.AddTo(disposer);
    }

    public ISteppedOfferModifier OfferModifier { get; }
    public IIapPackageModifier? IapPackageModifier { get; private set; }
    public IRewardItemToolTipModifier LeftToolTipModifier { get; private set; } = null!;
    public IRewardItemToolTipModifier RightToolTipModifier { get; private set; } = null!;

    protected override void InitializeView()
    {
        LeftToolTipModifier = _toolTips.Create(View.LeftTooltipView);
        RightToolTipModifier = _toolTips.Create(View.RightTooltipView);
        OfferModifier.CurrentStepModifier.IfNotNull().Subscribe(this, static (step, c) => c.OnCurrentStepChanged(step!)).AddTo(Disposer);
        // Owned by the controller, not by a step: a drop closes the popup whichever step it shows.
        _network.IsConnected.Pairwise().Where(static p => p is { Previous: true, Current: false })
            .Subscribe(this, static (_, c) => c.Close(true)).AddTo(Disposer);
        View.PurchaseButton.OnButtonClicked().Subscribe(this, static (_, c) => c.OnPurchaseButtonClicked()).AddTo(Disposer);
        _store.IsInitialized.Subscribe(View.PurchaseButton, static (ready, button) => button.SetStoreReady(ready)).AddTo(Disposer);
        Localize();
        View.HideTapToClose();
    }

    protected override void OnOpen()
    {
        View.CloseButton.Interactable = false;
        View.HideTapToClose();
        OfferModifier.TryStartCurrentStep();
        _delay.Disposable = Observable.Timer(CloseDelay, _clock).Subscribe(View, static (_, view) =>
        {
            view.CloseButton.Interactable = true;
            view.FadeInTapToClose();
        });
    }

    protected virtual void OnCurrentStepChanged(IOfferStepModifier step)
    {
        var package = _packages.Item(step.IapId);
        IapPackageModifier = package;
        _step.Disposable = Disposable.Combine(
            package.LocalizedPrice.Subscribe(View, static (price, view) => view.PurchaseButton.CostText = price),
            step.RemainingSeconds.Subscribe(View, static (seconds, view) => view.TimerText = LocalizationService.RunsOutInTime(Math.Max(0d, seconds))));
        UpdateRewardItemTexts(step, package.RewardItems);
    }

    protected virtual void Localize()
    {
        View.TapToCloseText = LocalizationService.TapToClose();
        View.YouGetText = LocalizationService.YouGet();
        View.PurchaseButton.LoadingText = LocalizationService.Loading();
    }

    /// <summary>Fills the bubble, banner, rewards and tooltips of the step's package.</summary>
    protected virtual void UpdateRewardItemTexts(IOfferStepProvider step, IRewardItem[] rewardItems) { }

    /// <summary>The package's rewards of the type; a deal without one of its rewards is a fault of the catalogue.</summary>
    protected static IRewardItem[] RewardsOfType(IRewardItem[] rewardItems, GameItemType type, string deal)
    {
        var ofType = rewardItems.Where(r => r.GameItemType == type).ToArray();
        return ofType.Length > 0 ? ofType : throw new KeyNotFoundException($"The {deal}'s package has no {type} reward.");
    }

    private void OnPurchaseButtonClicked()
    {
        Close(true);
        IapPackageModifier?.Purchase();
    }
}
