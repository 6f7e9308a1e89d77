using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// Asks whether to leave the run: while it runs the grand prize the player would give up (or, at the top level, take),
/// after the banana peel the prizes already lost, which turn grey. Leaving ends a run with prizes won, and starts any other over.
/// </summary>
public sealed class EventFestivalQuitPanelController : PanelController<EventFestivalQuitPanelView>
{
    public const float GameOverAnimationDelaySeconds = 0.5f;

    private readonly IEventFestivalRunModifier _run;
    private readonly EventFestivalRewardsConfig _rewards;
    private readonly EventFestivalRewardVariantToolTipController.Factory _variantToolTips;
    private readonly EventFestivalRewardPrizeToolTipController.Factory _prizeToolTips;
    private readonly TimeProvider _clock;
    private readonly SerialDisposable _timer = new();

    public EventFestivalQuitPanelController(Lazy<EventFestivalQuitPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IEventFestivalRunModifier run, EventFestivalRewardsConfig rewards, EventFestivalRewardVariantToolTipController.Factory variantToolTips,
        EventFestivalRewardPrizeToolTipController.Factory prizeToolTips, TimeProvider clock)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _run = run;
        _rewards = rewards;
        _variantToolTips = variantToolTips;
        _prizeToolTips = prizeToolTips;
        _clock = clock;
        _timer.AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.PrizesView.SetContinueState();
        View.LeaveButton.OnButtonClicked().Subscribe(this, static (_, c) => c.OnLeaveButtonClicked()).AddTo(Disposer);
        View.StayButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Close()).AddTo(Disposer);
        _run.State.Subscribe(this, static (state, c) => c.OnStateChanged(state)).AddTo(Disposer);
        View.TitleText = LocalizationService.QuitEventTitle();
        View.LeaveButtonText = LocalizationService.Leave();
        View.StayButtonText = LocalizationService.Stay();
        foreach (var slot in View.PrizesView.RewardPrizeItems) _prizeToolTips.Create(slot);
        foreach (var item in View.TopPrizesView.TopPrizeItems) _variantToolTips.Create(item);
    }

    protected override void OnOpen()
    {
        View.PrizesView.SetContinueState();
        OnStateChanged(_run.State.CurrentValue);
    }

    private void OnStateChanged(EventFestivalRunState state)
    {
        switch (state)
        {
            case EventFestivalRunState.Running:
                OnRunning();
                break;
            case EventFestivalRunState.GameOver:
                OnGameOver();
                break;
        }
    }

    // Leaving now keeps the prizes and gives up the grand prize, which the panel shows; at the top level leaving
    // takes the grand prize too.
    private void OnRunning()
    {
        var variant = _run.RewardVariant;
        View.TopPrizesView.ShowTopPrize(variant, true);
        View.IsTopPrizesContainerVisible = true;
        View.IsRewardItemsContainerVisible = false;
        View.DescriptionText = _run.IsMaxLevel.CurrentValue
            ? LocalizationService.QuitEventTopPrizeWonDescription()
            : LocalizationService.QuitEventTopPrizeDescription();
        View.TopPrizesView.ShowFallbackAmount(variant, _run.TopPrizeRewarditems);
    }

    // Leaving now loses the prizes, which the panel shows lost.
    private void OnGameOver()
    {
        var row = View.PrizesView;
        row.ShowRewardPrizes(_run.RewardItems, _rewards, lost: true);
        View.IsRewardItemsContainerVisible = true;
        View.IsTopPrizesContainerVisible = false;
        View.DescriptionText = LocalizationService.FoundBananaPeelDescriptionText();
        _timer.Disposable = Observable.Timer(TimeSpan.FromSeconds(GameOverAnimationDelaySeconds), _clock)
            .Subscribe(row, static (_, r) => r.PlayRewardPrizesGameOverAnimation(Engine.Ui.UiMaterial.Grayscale));
    }

    private void OnLeaveButtonClicked()
    {
        Close(true);
        _run.Leave();
    }
}
