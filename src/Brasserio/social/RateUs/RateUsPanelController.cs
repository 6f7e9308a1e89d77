using Brasserio.Engine;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.FeedbackPanel;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.InAppReview;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RateUs;

/// <summary>
/// Queues the prompt when it is due, so it waits for a free screen and for a tutorial to end, and pays the gems a
/// second after it opened, whatever the answer; "Yes" asks the store for a
/// rating, "No" hands over to the feedback panel. The back key, like a tap beside it, puts it away unanswered, so it
/// is asked again later.
/// </summary>
public sealed class RateUsPanelController : PanelController<RateUsPanelView>
{
    public static readonly TimeSpan RewardDelay = TimeSpan.FromSeconds(1);

    private readonly IRateUsProvider _provider;
    private readonly IRateUsModifier _modifier;
    private readonly INativeInAppReviewService _review;
    private readonly ILogger _logger;
    private readonly IFeedbackBannerModifier _banner;
    private readonly TimeProvider _clock;
    private readonly IClipboard? _clipboard;
    private readonly SerialDisposable _reward = new();

    public RateUsPanelController(Lazy<RateUsPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IRateUsProvider provider, IRateUsModifier modifier, INativeInAppReviewService review, ILogger logger, IFeedbackBannerModifier banner, TimeProvider clock,
        IClipboard? clipboard = null)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _clipboard = clipboard;
        _provider = provider;
        _modifier = modifier;
        _review = review;
        _logger = logger;
        _banner = banner;
        _clock = clock;
        _reward.AddTo(disposer);
        provider.OnOpenPanel.Where(openPanelService, static (_, panels) => !panels.IsAlreadyEnqueued<RateUsPanelView>())
            .Subscribe(this, static (_, controller) => controller.Enqueue()).AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.NoButton.OnButtonClicked().Subscribe(this, static (_, controller) => controller.OnNoButtonClicked()).AddTo(Disposer);
        View.YesButton.OnButtonClicked().Subscribe(this, static (_, controller) => controller.OnYesButtonClicked()).AddTo(Disposer);
        View.YesButtonText = LocalizationService.Yes();
        View.NoButtonText = LocalizationService.No();
        View.TitleText = LocalizationService.RateUsTitle();
        View.DescriptionText = LocalizationService.RateUsDescription();
        View.RewardText = LocalizationService.RateUsReward(_provider.GemRewardAmount);
        View.RewardVisible = _provider.CanReceiveReward.CurrentValue;
    }

    protected override void OnOpen()
    {
        _reward.Disposable = Observable.Timer(RewardDelay, _clock).Subscribe(this, static (_, controller) =>
        {
            if (controller._provider.CanReceiveReward.CurrentValue) controller._modifier.ReceiveReward();
        });
    }

    public void OnNoButtonClicked()
    {
        _modifier.SetHasSeenPanel();
        Close();
        OpenPanelService.EnqueuePanel<FeedbackPanelView>(int.MaxValue);
    }

    public void OnYesButtonClicked()
    {
        _modifier.SetHasSeenPanel();
        Close(instantly: true);
        _review.RequestReview().Then(static _ => { }, OnReviewFailed);
    }

    private void OnReviewFailed(Exception error)
    {
        // A machine without a browser is no fault: the page's address goes to the clipboard, the player is told, the log
        // keeps a warning.
        if (error is ReviewPageNotOpenedException notOpened)
        {
            _logger.Log(LogLevel.Warning, $"[RateUs] No program opened the rating page '{notOpened.Page}': {error.InnerException?.Message}");
            if (_clipboard is not null && notOpened.Page.Length > 0)
            {
                _clipboard.Text = notOpened.Page;
                _banner.ShowBanner(LocalizationService.LinkCouldNotOpenCopied());
            }
            else _banner.ShowBanner(LocalizationService.LinkCouldNotOpen());
            return;
        }
        _logger.Error("Native Rating failed", error);
    }
}
