using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// Pays a won run: it comes by itself a few frames after the run is won with prizes, shows the pot (and the grand
/// prize when it came with the claim), claims as it opens, and bursts the prizes half a second later. The card chests
/// of the claim are shown once it closes.
/// </summary>
public sealed class EventFestivalFullscreenRewardPanelController : PanelController<EventFestivalFullscreenRewardPanelView>
{
    public const float RewardDelaySeconds = 0.5f;
    public const int QueueDelayFrames = 8;

    private readonly IEventFestivalRunModifier _run;
    private readonly EventFestivalRewardsConfig _rewards;
    private readonly ILogger _logger;
    private readonly TimeProvider _clock;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _timer = new();

    public EventFestivalFullscreenRewardPanelController(Lazy<EventFestivalFullscreenRewardPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IEventFestivalRunModifier run, EventFestivalRewardsConfig rewards, ILogger logger,
        TimeProvider clock, FrameProvider frames)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _run = run;
        _rewards = rewards;
        _logger = logger;
        _clock = clock;
        _frames = frames;
        _timer.AddTo(disposer);
        run.State.Where(run, static (_, r) => EventFestivalPanelRules.ShouldQueueRewards(r)).DelayFrame(QueueDelayFrames, frames)
            .Subscribe(this, static (_, c) =>
            {
                if (!c.OpenPanelService.IsAlreadyEnqueued<EventFestivalFullscreenRewardPanelView>()) c.Enqueue();
            }).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.TapToContinueText = LocalizationService.TapToContinue();
        View.TitleText = LocalizationService.YourPrizes();
    }

    protected override void OnOpen()
    {
        if (EventFestivalPanelRules.CanShowRewards(_run, _logger)) OnEndedSuccess();
        // The stack takes a close only from a panel that has finished opening, a frame on.
        else _timer.Disposable = Observable.ReturnUnit().DelayFrame(1, _frames).Subscribe(this, static (_, c) => c.Close(true));
    }

    protected override void OnClose() => _run.TriggerChestRewards();

    private void OnEndedSuccess()
    {
        var shown = View.PrizesView.ShowRewardPrizes(_run.RewardItems, _rewards, lost: false);
        _run.ClaimRewards();
        var variant = _run.RewardVariant;
        var topPrize = _run.ReceivedTopReward;
        View.TopPrizesView.ShowTopPrize(variant, topPrize);
        View.TopPrizesView.ShowFallbackAmount(variant, _run.TopPrizeRewarditems);
        var topItem = topPrize ? View.TopPrizesView.GetTopPrizeItem(variant) : null;
        _timer.Disposable = Observable.Timer(TimeSpan.FromSeconds(RewardDelaySeconds), _clock).Subscribe(_ =>
        {
            foreach (var slot in shown) slot.PlayParticles();
            topItem?.PlayParticles();
        });
    }
}
