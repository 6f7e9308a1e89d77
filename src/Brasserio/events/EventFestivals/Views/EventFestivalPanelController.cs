using Brasserio.Features.Analytics;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// The festival's stall panel: binds the run to its view, makes the box-opening sequence, and decides when the panel
/// comes back by itself (a run in play with nothing else open, or the idle cash closed over it), when it closes (the
/// run over, or its start panel left without starting), what its buttons open and what it says. While the stall of a
/// run in play is the top panel the back button is off; a dialog over it (leave, info) takes the key as its cancel, and
/// it comes back as soon as the run or the stall ends, and with the scope.
/// </summary>
public sealed class EventFestivalPanelController : PanelController<EventFestivalPanelView>
{
    public const float ShineDelaySeconds = 1f;

    private readonly IEventFestivalRunModifier _run;
    private readonly IPanelManagementService _panels;
    private readonly IShopModifier _shop;
    private readonly EventFestivalAnimationController.Factory _animations;
    private readonly IEventFestivalCollectionProvider _festivals;
    private readonly IGameCameraMovementModifier _camera;
    private readonly IBackButtonService _backButton;
    private readonly EventFestivalRewardVariantToolTipController.Factory _variantToolTips;
    private readonly EventFestivalRewardPrizeToolTipController.Factory _prizeToolTips;
    private readonly Func<EventFestivalVideoButtonController> _videoButton;
    private readonly Func<EventFestivalStageLevelItemController> _markers;
    private readonly TimeProvider _clock;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _openDisposable = new();
    private EventFestivalAnimationController? _animationController;
    private bool _isOpen;

    public EventFestivalPanelController(Lazy<EventFestivalPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IEventFestivalRunModifier run, IPanelManagementService panels, IShopModifier shop, EventFestivalAnimationController.Factory animations,
        IEventFestivalCollectionProvider festivals, IGameCameraMovementModifier camera, IBackButtonService backButton,
        EventFestivalRewardVariantToolTipController.Factory variantToolTips, EventFestivalRewardPrizeToolTipController.Factory prizeToolTips,
        Func<EventFestivalVideoButtonController> videoButton, Func<EventFestivalStageLevelItemController> markers, TimeProvider clock, FrameProvider frames)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _run = run;
        _panels = panels;
        _shop = shop;
        _animations = animations;
        _festivals = festivals;
        _camera = camera;
        _backButton = backButton;
        _variantToolTips = variantToolTips;
        _prizeToolTips = prizeToolTips;
        _videoButton = videoButton;
        _markers = markers;
        _clock = clock;
        _frames = frames;
        _openDisposable.AddTo(disposer);

        Observable.Merge(panels.IsAnyPanelOpen.AsUnitObservable(), run.State.AsUnitObservable()).DelayFrame(1, frames)
            .Subscribe(this, static (_, c) =>
            {
                if (c.ShouldEnqueue()) c.Enqueue();
            }).AddTo(disposer);
        // The back button follows the stall and the run; the scope's end gives it back whatever they were.
        Observable.Merge(run.State.AsUnitObservable(), panels.IsAnyPanelOpen.AsUnitObservable(), panels.OnPanelOpened.AsUnitObservable(),
                panels.OnPanelClosed.AsUnitObservable())
            .Subscribe(this, static (_, c) => c.UpdateBackButton()).AddTo(disposer);
        disposer.OnDisposal(() => _backButton.SetIsEnabled(true, this));
    }

    public EventFestivalRunState State => _run.State.CurrentValue;

    /// <summary>The sequence, made when the view is first built.</summary>
    public EventFestivalAnimationController? AnimationController => _animationController;

    /// <summary>A run in play brings the stall back once nothing else is open.</summary>
    public bool ShouldEnqueue() => EventFestivalPanelRules.ShouldReopenPanel(OpenPanelService.IsAlreadyEnqueued<EventFestivalPanelView>(),
        _panels.IsAnyPanelOpen.CurrentValue, State);

    /// <summary>The idle cash's pop-up hides the stall of a run in play; the stall comes back when it closes.</summary>
    public bool ShouldEnqueue(Type closedPanel) => !OpenPanelService.IsAlreadyEnqueued<EventFestivalPanelView>() && closedPanel == typeof(IdleCashPopupView)
        && EventFestivalPanelRules.IsInPlay(State);

    protected override void InitializeView()
    {
        _run.TryUpdateTopPrize();
        // Reset first: a stall built at the last level has its label faded by the sequence, which the reset would undo.
        Reset();
        _animationController = _animations.Create(View);
        View.AreShineObjectsVisible = false;
        foreach (var slot in View.PrizesView.RewardPrizeItems) _prizeToolTips.Create(slot);
        foreach (var item in View.TopPrizesView.TopPrizeItems) _variantToolTips.Create(item);
        foreach (var marker in View.StageLevelItems) marker.Inject(_markers());
        WireButtons();
        _animationController.SetupTopPrize();

        _panels.OnPanelClosed.Where(this, static (type, c) => type == typeof(EventFestivalStartPanelView) && c.State == EventFestivalRunState.PreRunning)
            .Subscribe(this, static (_, c) => c.OnForceClose()).AddTo(Disposer);
        // A run lost by a pick keeps its boxes: the stall is still showing the banana peel.
        _run.State.Subscribe(this, static (state, c) =>
        {
            if (state is EventFestivalRunState.PreRunning or EventFestivalRunState.EndedSuccess
                || (state == EventFestivalRunState.GameOver && !c._run.IsPickPlaying)) c.Reset();
        }).AddTo(Disposer);
        _run.State.Skip(1).Where(static state => state is EventFestivalRunState.PreRunning or EventFestivalRunState.EndedSuccess).DelayFrame(1, _frames)
            .Subscribe(this, static (_, c) =>
            {
                c._animationController!.SetToStartState();
                c.Close();
            }).AddTo(Disposer);
        _festivals.MetaModifier.EndsInSeconds.Subscribe(View, static (seconds, view) => view.TimerText = LocalizationService.Ends(seconds, false)).AddTo(Disposer);
        _panels.OnPanelClosed.DelayFrame(1, _frames).Where(this, static (type, c) => c.ShouldEnqueue(type))
            .Subscribe(this, static (_, c) => c.Enqueue()).AddTo(Disposer);
        _panels.OnPanelClosed.Where(this, static (type, c) => type == typeof(EventFestivalQuitPanelView) && c.State == EventFestivalRunState.EndedSuccess)
            .DelayFrame(1, _frames).Subscribe(this, static (_, c) => c.Close(true)).AddTo(Disposer);
        _run.State.CombineLatest(_run.IsMaxLevel, static (state, max) => LocalizationService.StallSignState(state, max))
            .Subscribe(View, static (text, view) => view.StallSignText = text).AddTo(Disposer);

        View.TopPrizeText = LocalizationService.TopPrize();
        View.YourPrizesText = LocalizationService.YourPrizes();
        View.FoundBananaPeelText = LocalizationService.FoundBananaPeelText();
        View.FoundBananaPeelDescriptionText = LocalizationService.FoundBananaPeelDescriptionText();
        View.GemButtonText = LocalizationService.Continue();
        View.ClaimNowButtonText = LocalizationService.ClaimNow();
        View.FreeContinueButtonText = LocalizationService.FreeContinueWithLineBreak();
        View.TopPrizeContinueButtonText.Text = LocalizationService.Continue();
    }

    protected override void OnOpen()
    {
        _isOpen = true;
        _run.TryUpdateTopPrize();
        _animationController?.SetupTopPrize();
        View.TitleText = LocalizationService.EventFestivalName(_festivals.MetaModifier.Theme);
        _camera.SetOrthographicSizeSafe(EventFestivalRunModel.OrthoGraphicSize);
        if (State == EventFestivalRunState.PreRunning) OpenPanelService.OpenPanel<EventFestivalStartPanelView>();
        _openDisposable.Disposable = Observable.Timer(TimeSpan.FromSeconds(ShineDelaySeconds), _clock)
            .Subscribe(View, static (_, view) => view.AreShineObjectsVisible = true);
        UpdateBackButton();
    }

    protected override void OnClose()
    {
        _isOpen = false;
        _openDisposable.Disposable = null;
        View.AreShineObjectsVisible = false;
        UpdateBackButton();
    }

    private void WireButtons()
    {
        View.InfoButton.OnButtonClicked().Subscribe(OpenPanelService, static (_, open) => open.OpenPanel<EventFestivalInfoPanelView>()).AddTo(Disposer);
        View.ClaimButton.OnButtonClicked().Subscribe(OpenPanelService, static (_, open) => open.OpenPanel<EventFestivalQuitPanelView>()).AddTo(Disposer);
        View.CloseButton.OnButtonClicked().Subscribe(OpenPanelService, static (_, open) => open.OpenPanel<EventFestivalQuitPanelView>()).AddTo(Disposer);
        _videoButton().SetView(View.VideoButtonView);
        View.VideoButtonView.OnButtonClicked.Subscribe(_run, static (_, run) => run.ShowVideo()).AddTo(Disposer);
        View.GemPurchaseButton.OnButtonClicked().Subscribe(this, static (_, c) =>
        {
            if (!c._run.TryContinue()) c._shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.ContinueEventFestivalRun);
        }).AddTo(Disposer);
        View.FreeContinueButton.OnButtonClicked().Subscribe(_run, static (_, run) => run.TryContinueFree()).AddTo(Disposer);
        View.TopPrizeContinueButton.OnButtonClicked().Subscribe(this, static (_, c) =>
        {
            c.View.IsTopPrizeContinueButtonEnabled = false;
            c.Close(true);
            c._run.Leave();
        }).AddTo(Disposer);
        _run.IsFreeContinueButtonVisible.Subscribe(View, static (shown, view) => view.IsFreeContinueButtonVisible = shown).AddTo(Disposer);
        _run.IsVideoButtonVisible.Subscribe(View, static (shown, view) => view.IsVideoButtonVisible = shown).AddTo(Disposer);
        _run.IsClaimButtonVisible.Subscribe(View, static (shown, view) => view.IsClaimButtonVisible = shown).AddTo(Disposer);
        _run.IsGemButtonVisible.Subscribe(View, static (shown, view) => view.IsGemPurchaseButtonVisible = shown).AddTo(Disposer);
        _run.ContinueGemCost.Subscribe(View, static (cost, view) => view.GemCostButtonText = LocalizationService.GemAmountWithIcon(cost)).AddTo(Disposer);
    }

    private void Reset()
    {
        View.Reset();
        foreach (var box in View.ChestRewardItems) box.Reset();
    }

    private void OnForceClose()
    {
        Reset();
        Close();
    }

    private void UpdateBackButton() => _backButton.SetIsEnabled(!(_isOpen && IsTopPanel() && EventFestivalPanelRules.IsInPlay(State)), this);

    private bool IsTopPanel() => _panels.OpenPanelViews.Count > 0 && ReferenceEquals(_panels.OpenPanelViews.Peek(), View);
}
