using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// Opens, over everything, the pop-up of an ended season the player saw start and pays what it left unclaimed as it
/// opens; its closing, by the claim or the back key, shows what was paid. It looks again 15 frames after each change of
/// the season's state, each return from the background, the scope's first frame and each closing of the pop-up, so
/// several ended seasons follow one another.
/// </summary>
public sealed class EndedEventSeasonPanelController : PanelController<EndedEventSeasonPanelView>, IInitializable
{
    public const int DelayFrames = 15;

    private readonly IEventSeasonCollectionModel _seasons;
    private readonly EndedEventSeasonPayoutModel _payout;
    private readonly Func<EndedEventSeasonRewardBoxView> _boxes;
    private readonly IFeedbackItemAggregationProvider _aggregation;
    private readonly IRewardItemFeedbackStrategy _feedback;
    private readonly IDispatcher _dispatcher;
    private readonly FrameProvider _frames;
    private readonly ILogger _logger;
    private readonly List<EndedEventSeasonRewardBoxView> _boxViews = [];
    private readonly SerialDisposable _opening;
    private readonly Subject<Unit> _closed;
    private IEventSeasonPersistence? _season;
    private IRewardItem[]? _paid;
    private bool _isOpen;

    public EndedEventSeasonPanelController(Lazy<EndedEventSeasonPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IEventSeasonCollectionModel seasons, EndedEventSeasonPayoutModel payout, Func<EndedEventSeasonRewardBoxView> boxes,
        IFeedbackItemAggregationProvider aggregation, IRewardItemFeedbackStrategy feedback, IDispatcher dispatcher, FrameProvider frames, ILogger logger)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _seasons = seasons;
        _payout = payout;
        _boxes = boxes;
        _aggregation = aggregation;
        _feedback = feedback;
        _dispatcher = dispatcher;
        _frames = frames;
        _logger = logger;
        _opening = new SerialDisposable().AddTo(disposer);
        _closed = new Subject<Unit>().AddTo(disposer);
    }

    /// <summary>The season the pop-up pays or paid last; none until one is chosen.</summary>
    public IEventSeasonPersistence? Season => _season;

    public IReadOnlyList<EndedEventSeasonRewardBoxView> BoxViews => _boxViews;

    public void Initialize() =>
        Observable.Merge(_seasons.MetaModel.State.AsUnitObservable(), _dispatcher.OnApplicationPauseLeave(), Observable.TimerFrame(1, _frames).AsUnitObservable(), _closed)
            .DelayFrame(DelayFrames, _frames)
            .Subscribe(this, static (_, controller) => controller.EnqueueSafe())
            .AddTo(Disposer);

    /// <summary>
    /// Queues the pop-up for the season chosen before while it is still due, else for the next ended season with rewards.
    /// While it is queued or open nothing changes: its closing looks again.
    /// </summary>
    public void EnqueueSafe()
    {
        if (_isOpen) return;
        if (_season is not null)
        {
            if (OpenPanelService.IsAlreadyEnqueued<EndedEventSeasonPanelView>()) return;
            if (_payout.IsStillDue(_season))
            {
                OpenPanelService.EnqueuePanel<EndedEventSeasonPanelView>(QueuePriority.Highest);
                return;
            }
        }
        if (_payout.ChooseNext() is not { } next) return;
        _season = next;
        OpenPanelService.EnqueuePanel<EndedEventSeasonPanelView>(QueuePriority.Highest);
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.SeasonEnded();
        View.DescriptionText = LocalizationService.SeasonEndedRewards();
        View.ClaimButtonText = LocalizationService.Claim();
    }

    protected override void OnOpen()
    {
        _isOpen = true;
        _opening.Disposable = null;
        if (_season is null || !_payout.IsStillDue(_season))
        {
            _logger.Error("Opened Season Ended panel but was not able to get any event season persistence to display. Closing panel.");
            Close(true);
            return;
        }
        var paid = _payout.Pay(_season);
        foreach (var box in _boxViews) box.Hide();
        for (var row = 0; row < paid.Count; row++)
        {
            if (row == _boxViews.Count) _boxViews.Add(_boxes());
            var box = _boxViews[row];
            box.Setup(View.ItemsParent, paid[row]);
            box.IsBackgroundObjectActive = row % 2 == 0;
        }
        View.Rewards.CentreItems();
        View.Rewards.ContentPosition = default;
        _paid = [.. _aggregation.GetFlattenedRewardItems(paid)];
        _opening.Disposable = View.ClaimButton.OnButtonClicked().Take(1).Subscribe(this, static (_, controller) => controller.Close(true));
    }

    // The rewards were paid as it opened: however it closes, the player sees what they got.
    protected override void OnClose()
    {
        _isOpen = false;
        _opening.Disposable = null;
        var paid = _paid;
        _paid = null;
        if (Disposer is Packages.Disposers.Disposer { IsDisposed: true }) return;
        if (paid is not null) _feedback.OnRewardItems(paid);
        _closed.OnNext(Unit.Default);
    }
}
