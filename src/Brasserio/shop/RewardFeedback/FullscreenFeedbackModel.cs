using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RewardFeedback;

/// <summary>
/// The queue behind the full-screen reward feedback. A hand-in is grouped into entries that wait in the queue in
/// the order of their origin; while one is on screen, the next is published a frame after its panel has closed,
/// and the close that finds nothing waiting reports the queue empty.
/// </summary>
public sealed class FullscreenFeedbackModel : AbstractDisposableFeature, IFullscreenFeedbackStrategy
{
    private readonly IPanelManagementService _panelManagementService;
    private readonly IFeedbackItemAggregationProvider _feedbackItemAggregationProvider;
    private readonly FrameProvider _frames;
    private readonly Subject<FeedbackItemEvent> _onFeedbackItemEvent = new();
    private readonly Subject<Unit> _onFeedbackQueueEmpty = new();
    private readonly SerialDisposable _feedbackDisposer = new();
    private readonly List<FeedbackItemEvent> _feedbackEventQueue = new();
    private bool _isProcessing;

    public FullscreenFeedbackModel(IPanelManagementService panelManagementService, IFeedbackItemAggregationProvider feedbackItemAggregationProvider,
        FrameProvider frames)
    {
        _panelManagementService = panelManagementService;
        _feedbackItemAggregationProvider = feedbackItemAggregationProvider;
        _frames = frames;
        _onFeedbackItemEvent.AddTo(Disposer);
        _onFeedbackQueueEmpty.AddTo(Disposer);
        _feedbackDisposer.AddTo(Disposer);
    }

    public Observable<FeedbackItemEvent> OnFeedbackItemEvent => _onFeedbackItemEvent;
    public Observable<Unit> OnFeedbackQueueEmpty => _onFeedbackQueueEmpty;
    public bool IsQueueEmpty => _feedbackEventQueue.Count == 0;

    public void OnRewardItem(IRewardItem rewardItem) => Enqueue(FeedbackItemType.Default, 0, [rewardItem]);

    public void OnRewardItems(IEnumerable<IRewardItem> rewardItems) => Enqueue(FeedbackItemType.Default, 0, rewardItems.ToArray());

    private void Enqueue(FeedbackItemType origin, int subType, IRewardItem[] rewardItems)
    {
        var feedbackItems = _feedbackItemAggregationProvider.AggregateToFeedbackList(rewardItems);
        for (var i = 0; i < feedbackItems.Length; i++)
            _feedbackEventQueue.Add(new FeedbackItemEvent(origin, subType, i + 1, feedbackItems.Length, feedbackItems[i]));
        Resort();
        if (!_isProcessing) StartPresentation();
    }

    // Stable: entries of one origin and sub-type keep the order they were handed in.
    private void Resort()
    {
        var sorted = _feedbackEventQueue.OrderBy(e => e.FeedbackItemType).ThenBy(e => e.SubType).ToList();
        _feedbackEventQueue.Clear();
        _feedbackEventQueue.AddRange(sorted);
        for (var i = 0; i < _feedbackEventQueue.Count; i++) _feedbackEventQueue[i].FeedbackSlot = i + 1;
    }

    private void StartPresentation()
    {
        TakeNext();
        if (!_isProcessing) return;
        _feedbackDisposer.Disposable = _panelManagementService.OnPanelClosed
            .Where(type => type == typeof(FullscreenFeedbackView))
            .DelayFrame(1, _frames)
            .Subscribe(_ => OnFeedbackPanelClosed());
    }

    private void OnFeedbackPanelClosed()
    {
        TakeNext();
        if (_isProcessing) return;
        _feedbackDisposer.Disposable = null;
        _onFeedbackQueueEmpty.OnNext(Unit.Default);
    }

    private void TakeNext()
    {
        _isProcessing = _feedbackEventQueue.Count > 0;
        if (!_isProcessing) return;
        var next = _feedbackEventQueue[0];
        _feedbackEventQueue.RemoveAt(0);
        _onFeedbackItemEvent.OnNext(next);
    }
}
