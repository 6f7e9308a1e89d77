using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Statistics;
using Brasserio.Features.SurpriseGifts.Data;
using Brasserio.Features.SurpriseGifts.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Features.SurpriseGifts;

/// <summary>
/// The surprise gift after a purchase: while its test is on, a completed purchase arms one gift, shown once that
/// purchase's reward feedback is over; the gifts follow a cycle of steps, one step per gift claimed.
/// </summary>
public sealed class SurpriseGiftClaimModel : RewardItemFeedbackModel, ISurpriseGiftClaimModifier, IDebugSurpriseGiftModifier, IInitializable
{
    public const int MaxStep = 4;
    public const int StartDelayFrames = 15;

    private static readonly Type[] FeedbackPanels = [typeof(IRewardFeedbackPanel)];

    private readonly ISurpriseGiftPersistence _persistence;
    private readonly ISurpriseGiftRewardsData _data;
    private readonly IFullscreenFeedbackStrategy _feedback;
    private readonly Lazy<IGameItemProcessorFacade> _processor;
    private readonly IGemAnalyticsModifier _gemAnalytics;
    private readonly IIapService _iap;
    private readonly IIapProductCatalogue _catalogue;
    private readonly IUntrackedIapProvider _untracked;
    private readonly IIapStatisticsProvider _statistics;
    private readonly Subject<Unit> _queueAsked = new();
    private readonly Subject<Unit> _openAsked = new();
    private readonly IPanelManagementService _panels;
    private readonly FrameProvider _frames;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<int> _currentStep;
    private readonly ReactiveProperty<bool> _isClaimable;
    private readonly SerialDisposable _presentation = new();
    private bool _isEnabled;
    private bool _isProcessing;
    private IapId? _armedBy;

    public SurpriseGiftClaimModel(ISurpriseGiftPersistence persistence, ISurpriseGiftRewardsData data, IFullscreenFeedbackStrategy feedback,
        Lazy<IGameItemProcessorFacade> processor, IGemAnalyticsModifier gemAnalytics, IIapService iap, IIapProductCatalogue catalogue,
        IUntrackedIapProvider untracked, IIapStatisticsProvider statistics, IPanelManagementService panels,
        FrameProvider frames, ILogger logger) : base(feedback)
    {
        _persistence = persistence;
        _data = data;
        _feedback = feedback;
        _processor = processor;
        _gemAnalytics = gemAnalytics;
        _iap = iap;
        _catalogue = catalogue;
        _untracked = untracked;
        _statistics = statistics;
        _queueAsked.AddTo(Disposer);
        _openAsked.AddTo(Disposer);
        _panels = panels;
        _frames = frames;
        _logger = logger;
        _currentStep = new ReactiveProperty<int>(persistence.Savegame.CurrentStep).AddTo(Disposer);
        _isClaimable = new ReactiveProperty<bool>(persistence.Savegame.IsClaimable).AddTo(Disposer);
        _currentStep.Subscribe(step => _persistence.Savegame.CurrentStep = step).AddTo(Disposer);
        _isClaimable.Subscribe(claimable => _persistence.Savegame.IsClaimable = claimable).AddTo(Disposer);
        _presentation.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> CurrentStep => _currentStep;
    public ReadOnlyReactiveProperty<bool> IsClaimable => _isClaimable;
    public Observable<Unit> OnQueueAsked => _queueAsked;
    public Observable<Unit> OnOpenAsked => _openAsked;

    public void Initialize()
    {
        _iap.OnPurchaseCompleted.Subscribe(Arm).AddTo(Disposer);
        _isClaimable.Skip(1).Where(_ => _isEnabled).DelayFrame(1, _frames).Subscribe(OnIsClaimableChanged).AddTo(Disposer);
        // A gift armed before the game was left waits its turn in the queue; the test may switch on during the wait.
        if (_isClaimable.Value)
            Observable.TimerFrame(StartDelayFrames, _frames).Subscribe(_ =>
            {
                if (_isEnabled && _isClaimable.Value) _queueAsked.OnNext(Unit.Default);
            }).AddTo(Disposer);
    }

    public void SetIsEnabled(bool enabled) => _isEnabled = enabled;

    public void Arm()
    {
        if (_isEnabled) _isClaimable.OnNext(true);
    }

    private void Arm(IProductWrapper product)
    {
        if (!_isEnabled) return;
        var storeId = product.Definition.StoreSpecificId;
        // A pre-registration reward is no purchase, and an untracked product nothing the player paid for.
        if (_untracked.IsIapUntracked(storeId) || _catalogue.GetIapProductData(storeId) is not { } data) return;
        var id = (IapId)data.IapId;
        if (id == IapId.Pre_Registration_Reward || _untracked.IsIapUntracked(id)) return;
        _armedBy = id;
        // Forced: a second purchase before the claim presents the one gift again after its own feedback.
        _isClaimable.OnNext(true);
    }

    private void OnIsClaimableChanged(bool claimable)
    {
        if (!claimable) return;
        // The purchase's feedback was handed in before the store completed it; a purchase without one is over already.
        if (IsFeedbackOver())
        {
            _presentation.Disposable = null;
            Present();
            return;
        }
        _presentation.Disposable = _feedback.OnFeedbackQueueEmpty.Take(1).Subscribe(_ => Present());
    }

    private bool IsFeedbackOver() => _feedback.IsQueueEmpty && !_panels.IsPanelOpen(FeedbackPanels);

    private void Present()
    {
        if (_isEnabled && _isClaimable.Value) _openAsked.OnNext(Unit.Default);
    }

    public bool TryClaimRewards()
    {
        if (!_isEnabled)
        {
            _logger.Error("Player got Surprise Gift while AB test is not enabled");
            OnNextFeedbackComplete();
            return false;
        }
        if (!_isClaimable.Value)
        {
            _logger.Error("Player got Surprise Gift while gift was not Claimable");
            OnNextFeedbackComplete();
            return false;
        }
        var step = _currentStep.Value;
        var items = _data.GetRewardItems(step);
        if (items.Length == 0)
        {
            if (!_isProcessing) OnNextFeedbackComplete();
            return false;
        }
        _isProcessing = true;
        AwaitFeedbackComplete(() => _isProcessing = false);
        _processor.Value.Process(items);
        ProcessFeedbackRewards(items);
        if (ArmingPurchase() is { } purchase) _gemAnalytics.TrySendSurpriseGiftReceivedEvent(items, step, purchase);
        _isClaimable.Value = false;
        _currentStep.Value = step == MaxStep ? 0 : step + 1;
        return true;
    }

    // After a restart the arming purchase is the last one recorded: every tracked purchase arms while the gift is on.
    private IapId? ArmingPurchase() => _armedBy ?? (_statistics.PurchaseHistory.Count > 0 ? _statistics.PurchaseHistory[^1].IapId : null);
}
