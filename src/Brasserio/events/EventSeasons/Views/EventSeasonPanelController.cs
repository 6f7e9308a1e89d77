/*
 * Runs the season panel in two phases. InitializeView binds texts, buttons and models to the view
 * and lets UpdateVisuals create the ladder rows; OnOpen then waits some frames and calls Scroll.
 * The rows sit in a dictionary by milestone id, which UpdateVisuals fills and Scroll reads. Two
 * serial slots hold what has to be replaced instead of added up: the subscription to the active
 * milestone and the pending scroll. Everything else stays subscribed until the disposer ends it.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// The season panel: the season's number and time, the active milestone's points, one row per milestone made once for
/// the scope, the pass's offer or badge and its celebration when bought. Each opening scrolls to the active milestone;
/// the first one of a season runs along the whole ladder instead.
/// </summary>
public sealed class EventSeasonPanelController : PanelController<EventSeasonPanelView>
{
    public const int ScrollDelayFrames = 15;

    private readonly IEventSeasonCollectionModel _seasons;
    private readonly IEventSeasonCollectionPersistence _persistence;
    private readonly IEventSeasonMilestoneCollectionModel _milestones;
    private readonly IActiveEventSeasonMilestoneModel _active;
    private readonly IEventSeasonPassRequirementModel _pass;
    private readonly EventSeasonMilestoneItemController.Factory _rows;
    private readonly IGameCameraModifier _camera;
    private readonly FrameProvider _frames;
    /// <summary>
    /// Keyed by milestone id. Rows are added and never removed, so a row once made stays in use.
    /// </summary>
    private readonly Dictionary<int, EventSeasonMilestoneItemController> _items = new();
    /// <summary>
    /// Assigning a new subscription disposes the one before, so just one milestone at a time writes
    /// the progress bar and its text.
    /// </summary>
    private readonly SerialDisposable _activeMilestone;
    /// <summary>
    /// Holds the delayed scroll. Opening the panel again before it fires replaces it, so two
    /// scrolls do not compete.
    /// </summary>
    private readonly SerialDisposable _firstOpen;

    public EventSeasonPanelController(Lazy<EventSeasonPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IEventSeasonCollectionModel seasons, IEventSeasonCollectionPersistence persistence, IEventSeasonMilestoneCollectionModel milestones,
        IActiveEventSeasonMilestoneModel active, IEventSeasonPassRequirementModel pass, EventSeasonMilestoneItemController.Factory rows, IGameCameraModifier camera,
        FrameProvider frames)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _seasons = seasons;
        _persistence = persistence;
        _milestones = milestones;
        _active = active;
        _pass = pass;
        _rows = rows;
        _camera = camera;
        _frames = frames;
        _activeMilestone = new SerialDisposable().AddTo(disposer);
        _firstOpen = new SerialDisposable().AddTo(disposer);
    }

    public IReadOnlyDictionary<int, EventSeasonMilestoneItemController> Items => _items;

    /// <summary>
    /// Its subscriptions last as long as Disposer, so running it twice on one view would double
    /// each click and update.
    /// </summary>
    protected override void InitializeView()
    {
        var meta = _seasons.MetaModel;
        View.TimerLabelText = LocalizationService.EndsInLabel();
        meta.EndsInSeconds.Subscribe(View, static (seconds, view) => view.TimerText = LocalizationService.DurationAdaptive(seconds, true)).AddTo(Disposer);
        // Both info buttons lead to the same panel, so their clicks are merged into one stream;
        // the two purchase buttons below work the same way.
        View.InfoButton.OnButtonClicked().Merge(View.InfoFooterButton.OnButtonClicked())
            .Subscribe(OpenPanelService, static (_, panels) => panels.OpenPanel<InfoEventSeasonPanelView>()).AddTo(Disposer);
        View.PremiumPurchaseButton.OnButtonClicked().Merge(View.OpenPremiumPurchaseButton.OnButtonClicked())
            .Subscribe(OpenPanelService, static (_, panels) => panels.OpenPanel<EventSeasonPassOfferPanelView>()).AddTo(Disposer);
        View.PremiumPurchaseLabel.Text = LocalizationService.SeasonPassWithIcon();
        View.OpenPremiumLabel.Text = LocalizationService.SeasonPassWithIcon();
        View.PassFooterText.Text = LocalizationService.SeasonPassOwned();
        // The first milestone has no row above it whose bar could show its progress, so it gets a
        // slider of its own in the view.
        if (_milestones[0] is { } first)
            first.PointsRequirement.Progress.Subscribe(View, static (progress, view) => view.FirstMilestoneProgressSliderValue = (float)progress).AddTo(Disposer);
        _pass.IsFulfilled.Subscribe(View, static (owned, view) => view.IsPremiumButtonActive(!owned)).AddTo(Disposer);
        // Pairwise needs two values, so a pass that is already owned when the panel is set up
        // plays nothing. Only a change from not owned to owned, seen while subscribed, starts the
        // celebration.
        _pass.IsFulfilled.Pairwise().Where(p => !p.Previous && p.Current)
            .Subscribe(View, static (_, view) => view.PlayUnlock()).AddTo(Disposer);
        // Each change of the persisted season refreshes the texts and adds any rows still missing.
        _persistence.Current.Subscribe(this, static (_, controller) => controller.UpdateVisuals()).AddTo(Disposer);
        _active.Current.Subscribe(this, static (milestone, controller) => controller.OnActiveMilestoneChanged(milestone)).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        _camera.ZoomToInstantly(CameraZoomLevel.Default);
        // The next frame and 15 more: the rows have their places by then.
        _firstOpen.Disposable = Observable.TimerFrame(1 + ScrollDelayFrames, _frames).Subscribe(this, static (_, controller) => controller.Scroll());
    }

    /// <summary>
    /// Safe to repeat: the texts are simply overwritten, and rows are made only for ids not yet in
    /// the dictionary.
    /// </summary>
    private void UpdateVisuals()
    {
        var meta = _seasons.MetaModel;
        View.SeasonNumberText = LocalizationService.SeasonNumber(meta.StartAtUtc, meta.EndAtUtc);
        View.PremiumPassDescriptionText = LocalizationService.UnlockPremiumLaneDescription(EventSeasonPassRequirementModel.PremiumPassPoints);
        foreach (var milestone in _milestones.All)
        {
            // A second row for the same id would put another view in the list with its own claim
            // handlers.
            if (_items.ContainsKey(milestone.Id)) continue;
            // The neighbour is looked up by id, so the row for id 4 gets _milestones[5] as its
            // next. Ids have to run without gaps, and a null result marks the last row.
            _items[milestone.Id] = _rows.Create(View.ItemsParent, View.RowWidth, milestone, _milestones[milestone.Id + 1]);
        }
    }

    private void OnActiveMilestoneChanged(IEventSeasonMilestoneModel milestone)
    {
        View.CurrentMilestoneNumberText = milestone.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var requirement = milestone.PointsRequirement;
        // Points and progress are combined so the bar and its text are always written together.
        // Assigning to the slot drops the previous milestone's subscription, which would otherwise
        // keep overwriting both.
        _activeMilestone.Disposable = _seasons.MetaModel.Points.CombineLatest(requirement.Progress, static (points, progress) => (points, progress))
            .Subscribe((this, requirement), static (p, s) =>
            {
                s.Item1.View.ProgressValue = (float)p.progress;
                s.Item1.View.ProgressValueText = LocalizationService.XOutOfY((int)p.points, (int)s.requirement.RequiredPoints);
            });
    }

    /// <summary>
    /// Runs when the delay is over and reads the active milestone at that moment, so a change
    /// during the wait is respected.
    /// </summary>
    private void Scroll()
    {
        var active = _active.Current.CurrentValue;
        // With no active milestone or no row for it, the panel stays where it is. The first-open
        // flag is not touched either, so the long scroll is kept for a later opening.
        if (active is null || !_items.TryGetValue(active.Id, out var row)) return;
        var meta = _seasons.MetaModel;
        if (meta.HasOpenedSeasonPanelOnce.CurrentValue)
        {
            View.ScrollTo(row.View.FocusPoint);
            return;
        }
        // Recorded before the animation starts, so closing the panel halfway does not bring the
        // long scroll back next time.
        meta.SetHasOpenedSeasonPanelOnce();
        // The highest id stands for the end of the ladder. Max cannot meet an empty dictionary
        // here, because the active row was just found in it.
        View.PlayFirstOpenScroll(row.View.FocusPoint, _items[_items.Keys.Max()].View.FocusPoint);
    }
}
