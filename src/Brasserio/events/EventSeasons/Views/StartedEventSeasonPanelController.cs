using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// Greets a running season once, 15 frames after its state arrives: every reward the season holds and the way into the
/// season panel. Opening it marks the season's start seen, which the end pop-up asks for. A season whose pass the player
/// bought before the greeting's turn came has been met in its panel already: the greeting is dropped, the start marked seen.
/// </summary>
public sealed class StartedEventSeasonPanelController : PanelController<StartedEventSeasonPanelView>, IInitializable
{
    public const int DelayFrames = 15;

    private readonly IEventSeasonCollectionModel _seasons;
    private readonly IEventSeasonMilestoneCollectionModel _milestones;
    private readonly IFeedbackItemAggregationProvider _aggregation;
    private readonly Func<StartedEventSeasonRewardBoxView> _boxes;
    private readonly IRandomNumberService _random;
    private readonly FrameProvider _frames;
    private readonly Func<EventSeasonThemeVisibilityController> _themes;
    private readonly IEventSeasonPassRequirementModel _pass;
    private readonly List<StartedEventSeasonRewardBoxView> _boxViews = [];

    public StartedEventSeasonPanelController(Lazy<StartedEventSeasonPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IEventSeasonCollectionModel seasons, IEventSeasonMilestoneCollectionModel milestones, IFeedbackItemAggregationProvider aggregation,
        Func<StartedEventSeasonRewardBoxView> boxes, IRandomNumberService random, FrameProvider frames, Func<EventSeasonThemeVisibilityController> themes,
        IEventSeasonPassRequirementModel pass)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _seasons = seasons;
        _milestones = milestones;
        _aggregation = aggregation;
        _boxes = boxes;
        _random = random;
        _frames = frames;
        _themes = themes;
        _pass = pass;
    }

    public IReadOnlyList<StartedEventSeasonRewardBoxView> BoxViews => _boxViews;

    public void Initialize() =>
        _seasons.MetaModel.State.DelayFrame(DelayFrames, _frames).Subscribe(this, static (state, controller) => controller.EnqueueIfDue(state)).AddTo(Disposer);

    public IReadOnlyList<IRewardItem> Rewards() =>
        Order(_milestones.All.Select(m => (m.FreeItem.RewardItem, m.PremiumItem.RewardItem)).ToList(), _aggregation);

    /// <summary>The free rewards of every milestone, then the premium ones, merged by kind and the list turned round.</summary>
    public static IReadOnlyList<IRewardItem> Order(IReadOnlyList<(IRewardItem Free, IRewardItem Premium)> milestones, IFeedbackItemAggregationProvider aggregation)
    {
        var all = milestones.Select(m => m.Free).Concat(milestones.Select(m => m.Premium));
        var flattened = aggregation.GetFlattenedRewardItems(all).Cast<IRewardItem>().ToList();
        flattened.Reverse();
        return flattened;
    }

    protected override void InitializeView()
    {
        var meta = _seasons.MetaModel;
        View.OpenButtonText = LocalizationService.Continue();
        meta.State.CombineLatest(meta.EndsInSeconds, static (state, seconds) => (state, seconds)).Subscribe(View, static (s, view) =>
        {
            view.TimerText = s.state == EventState.Running ? LocalizationService.EndsInTime(s.seconds, false) : LocalizationService.SeasonEnded();
            view.OpenButton.Interactable = s.state == EventState.Running;
        }).AddTo(Disposer);
        View.OpenButton.OnButtonClicked().Subscribe(this, static (_, controller) =>
        {
            controller.Close(true);
            controller.OpenPanelService.OpenPanel<EventSeasonPanelView>();
        }).AddTo(Disposer);
        View.ThemeVisibility.Inject(_themes());
    }

    protected override void OnOpen()
    {
        var meta = _seasons.MetaModel;
        View.Decorations.OnFirstActive(count => _random.Range(0, count));
        View.TitleText = LocalizationService.SeasonXIsHere(meta.StartAtUtc, meta.EndAtUtc);
        meta.SetHasSeenStartedPopup();
        var rewards = Rewards();
        for (var i = 0; i < rewards.Count; i++)
        {
            if (i == _boxViews.Count) _boxViews.Add(_boxes());
            _boxViews[i].Setup(View.ItemsParent, rewards[i]);
        }
        View.ScrollArea.CentreItems();
        View.ResetScrollPosition();
    }

    private void EnqueueIfDue(EventState state)
    {
        if (state == EventState.Running && IsStillDue()) OpenPanelService.EnqueuePanel<StartedEventSeasonPanelView>(QueuePriority.Default, IsStillDue);
    }

    // Asked again when the pop-up's turn comes: the pass may have been bought while it waited.
    private bool IsStillDue()
    {
        var meta = _seasons.MetaModel;
        if (meta.HasSeenStartedPopup.CurrentValue) return false;
        if (!_pass.IsFulfilled.CurrentValue) return true;
        meta.SetHasSeenStartedPopup();
        return false;
    }
}
