using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>
/// The queue behind the reward feedback. A hand-in has its containers opened, is merged into entries and joins the
/// waiting ones, sorted by origin, sub-type and item weight; one entry is on screen at a time, the next published a
/// frame after its panel closed. The end of every run is signalled, also of a hand-in that had nothing to show, so
/// the sources waiting for it always go on.
/// </summary>
public sealed class FullscreenFeedbackModel : AbstractDisposableFeature, IFullscreenFeedbackStrategy
{
    private static readonly Type[] FeedbackPanels = [typeof(IRewardFeedbackPanel)];

    private readonly IPanelManagementService _panelManagementService;
    private readonly IFeedbackItemAggregationProvider _feedbackItemAggregationProvider;
    private readonly Lazy<IFeedbackPackagePreProcessor> _preProcessor;
    private readonly IGameItemWeightsData _weights;
    private readonly FrameProvider _frames;
    private readonly ILogger _logger;
    private readonly Subject<FeedbackItemEvent> _onFeedbackItemEvent = new();
    private readonly Subject<Unit> _onFeedbackQueueEmpty = new();
    private readonly SerialDisposable _feedbackDisposer = new();
    private readonly SerialDisposable _pendingEmptySignal = new();
    private readonly List<FeedbackItemEvent> _feedbackEventQueue = new();
    private bool _isProcessing;

    // The openers are made at the first hand-in: they reach the item records, which the panels' start does not need.
    public FullscreenFeedbackModel(IPanelManagementService panelManagementService, IFeedbackItemAggregationProvider feedbackItemAggregationProvider,
        Lazy<IFeedbackPackagePreProcessor> preProcessor, IGameItemWeightsData weights, FrameProvider frames, ILogger logger)
    {
        _panelManagementService = panelManagementService;
        _feedbackItemAggregationProvider = feedbackItemAggregationProvider;
        _preProcessor = preProcessor;
        _weights = weights;
        _frames = frames;
        _logger = logger;
        _onFeedbackItemEvent.AddTo(Disposer);
        _onFeedbackQueueEmpty.AddTo(Disposer);
        _feedbackDisposer.AddTo(Disposer);
        _pendingEmptySignal.AddTo(Disposer);
    }

    public Observable<FeedbackItemEvent> OnFeedbackItemEvent => _onFeedbackItemEvent;
    public Observable<Unit> OnFeedbackQueueEmpty => _onFeedbackQueueEmpty;
    public bool IsQueueEmpty => _feedbackEventQueue.Count == 0;

    public void OnRewardItem(IRewardItem rewardItem) => HandIn(FeedbackItemType.Default, 0, [rewardItem]);

    public void OnRewardItems(IEnumerable<IRewardItem> rewardItems) => HandIn(FeedbackItemType.Default, 0, rewardItems.ToArray());

    public void OnPurchaseComplete(IIapPackage package)
    {
        if (package.Id.SkipFeedback()) return;
        HandIn(FeedbackItemType.Iap, (int)package.Id, package.RewardItems);
    }

    public void OnPurchaseComplete(IIgpPackage package) => HandIn(FeedbackItemType.Igp, (int)package.Id, package.RewardItems);

    private void HandIn(FeedbackItemType origin, int subType, IRewardItem[] rewardItems) =>
        Enqueue(origin, subType, _preProcessor.Value.PreProcessRewardItems(rewardItems));

    private void Enqueue(FeedbackItemType origin, int subType, IRewardItem[] rewardItems)
    {
        var feedbackItems = _feedbackItemAggregationProvider.AggregateToFeedbackList(rewardItems);
        if (feedbackItems.Length == 0)
        {
            if (!_isProcessing) SignalEmptyNextFrame();
            return;
        }
        for (var i = 0; i < feedbackItems.Length; i++)
            _feedbackEventQueue.Add(new FeedbackItemEvent(origin, subType, i + 1, feedbackItems.Length, feedbackItems[i]));
        Resort();
        if (!_isProcessing) StartPresentation();
    }

    // OrderBy is stable: entries equal on all three keys keep their queue order. Slots and totals count the whole waiting
    // run, so "x of y" never passes y and the last entry shown is "y of y".
    private void Resort()
    {
        var sorted = _feedbackEventQueue.OrderBy(e => e.FeedbackItemType).ThenBy(e => e.SubType)
            .ThenBy(e => _weights.GetWeight(e.FeedbackItem.GameItemType)).ToList();
        _feedbackEventQueue.Clear();
        _feedbackEventQueue.AddRange(sorted);
        for (var i = 0; i < _feedbackEventQueue.Count; i++)
        {
            _feedbackEventQueue[i].FeedbackSlot = i + 1;
            _feedbackEventQueue[i].TotalFeedbackSlots = _feedbackEventQueue.Count;
        }
    }

    private void StartPresentation()
    {
        _isProcessing = true;
        _pendingEmptySignal.Disposable = null;
        // Listening before the first entry is out: its panel may close before the publication returns.
        _feedbackDisposer.Disposable = _panelManagementService.OnPanelClosed
            .Where(static type => type.IsAssignableTo(typeof(IRewardFeedbackPanel)))
            .DelayFrame(1, _frames)
            .Subscribe(_ => ShowNext(afterPanelClosed: true));
        ShowNext(afterPanelClosed: false);
    }

    private void ShowNext(bool afterPanelClosed)
    {
        while (_feedbackEventQueue.Count > 0)
        {
            var next = _feedbackEventQueue[0];
            _feedbackEventQueue.RemoveAt(0);
            if (Publish(next)) return;
            // Nobody would ever close a panel for it, and the queue would wait for good.
            _logger.Error("[Feedback] No panel showed {0} {1} ({2} of {3}); it is skipped.", next.FeedbackItem.GameItemType, next.FeedbackItem.DisplayValue,
                next.FeedbackSlot, next.TotalFeedbackSlots);
        }

        _isProcessing = false;
        _feedbackDisposer.Disposable = null;
        if (afterPanelClosed) _onFeedbackQueueEmpty.OnNext(Unit.Default);
        else SignalEmptyNextFrame();
    }

    private bool Publish(FeedbackItemEvent entry)
    {
        var opened = false;
        using (_panelManagementService.OnPanelOpened.Where(static type => type.IsAssignableTo(typeof(IRewardFeedbackPanel))).Subscribe(_ => opened = true))
            _onFeedbackItemEvent.OnNext(entry);
        return opened || _panelManagementService.IsPanelOpen(FeedbackPanels);
    }

    private void SignalEmptyNextFrame() =>
        _pendingEmptySignal.Disposable = Observable.TimerFrame(1, _frames).Subscribe(_ => _onFeedbackQueueEmpty.OnNext(Unit.Default));
}
