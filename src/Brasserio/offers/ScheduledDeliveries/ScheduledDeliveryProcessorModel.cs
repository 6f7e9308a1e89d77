using Brasserio.Features.GameItems;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>
/// Finds the deliveries due by the local calendar, when the idle cash pops up and every 20 s, and presents them one
/// panel at a time; closing a panel pays its delivery through the reward feedback, and the next one follows once that
/// was shown. Each delivery number is queued once; the queue lives only in memory, a restart finds the days again.
/// </summary>
public sealed class ScheduledDeliveryProcessorModel : AbstractDisposableFeature, IScheduledDeliveryProcessorModifier, IInitializable
{
    public static readonly TimeSpan ProcessingPollTime = TimeSpan.FromSeconds(20);

    private readonly IScheduledDeliveryCollectionProvider _deliveries;
    private readonly IScheduledDeliveryConsumptionModifier _consumption;
    private readonly IFullscreenFeedbackStrategy _feedback;
    private readonly IPanelManagementService _panels;
    private readonly ITimeService _time;
    private readonly TimeProvider _clock;
    private readonly FrameProvider _frames;
    private readonly Subject<IScheduledDeliveryGameItemProvider> _received = new();
    private readonly List<(IScheduledDeliveryGameItemModifier Item, int Number)> _queue = new();
    private readonly SerialDisposable _wait = new();
    private bool _isPresenting;

    public ScheduledDeliveryProcessorModel(IScheduledDeliveryCollectionProvider deliveries, IScheduledDeliveryConsumptionModifier consumption,
        IFullscreenFeedbackStrategy feedback, IPanelManagementService panels, ITimeService time, TimeProvider clock, FrameProvider frames)
    {
        _deliveries = deliveries;
        _consumption = consumption;
        _feedback = feedback;
        _panels = panels;
        _time = time;
        _clock = clock;
        _frames = frames;
        _received.AddTo(Disposer);
        _wait.AddTo(Disposer);
    }

    public Observable<IScheduledDeliveryGameItemProvider> OnScheduledDeliveryReceived => _received;

    public void Initialize()
    {
        _panels.OnPanelOpened.Where(static type => type.IsAssignableTo(typeof(IIdleCashPanel))).Subscribe(_ => ProcessScheduledDeliveries()).AddTo(Disposer);
        Observable.Interval(ProcessingPollTime, _clock).Subscribe(_ => ProcessScheduledDeliveries()).AddTo(Disposer);
    }

    public void ProcessScheduledDeliveries()
    {
        if (_isPresenting || _queue.Count > 0) return;
        var now = _time.ClientNow;
        // Polled every few seconds: walked by index, no query.
        var items = _deliveries.GameItems;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.HasAny.CurrentValue) continue;
            var claimed = item.CurrentDelivery.CurrentValue;
            for (var number = claimed + 1; number <= claimed + item.GetDaysMissedSinceLastClaim(now); number++)
                if (!_queue.Contains((item, number))) _queue.Add((item, number));
        }
        ProcessNextItem();
    }

    private void ProcessNextItem()
    {
        while (_queue.Count > 0)
        {
            var (item, number) = _queue[0];
            _queue.RemoveAt(0);
            // A delivery paid meanwhile, or taken away with the last one, is not presented again.
            if (!item.HasAny.CurrentValue || number != item.CurrentDelivery.CurrentValue + 1) continue;
            Present(item);
            return;
        }
    }

    private void Present(IScheduledDeliveryGameItemModifier item)
    {
        _isPresenting = true;
        // Listening first: the panel may open on top at once and, closed, must still be heard.
        _wait.Disposable = _panels.OnPanelClosed.Where(static type => type.IsAssignableTo(typeof(IScheduledDeliveryPanel))).Take(1).DelayFrame(1, _frames)
            .Subscribe(_ => Claim(item));
        _received.OnNext(item);
    }

    private void Claim(IScheduledDeliveryGameItemModifier item)
    {
        _consumption.Release(item.ScheduledDeliveryType);
        _wait.Disposable = _feedback.OnFeedbackQueueEmpty.Take(1).Subscribe(_ => ProcessNextItem());
        _feedback.OnRewardItem(new RewardItem(GameItemType.ScheduledDelivery, (int)item.ScheduledDeliveryType, 1));
        _isPresenting = false;
    }
}
