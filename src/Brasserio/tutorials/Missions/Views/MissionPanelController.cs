/*
 * Connects the mission selection to a fixed set of rows in the panel. InitializeView subscribes
 * once to the taps, the max state and the active missions; each change of the missions runs
 * Rebuild, which refills the same row views. Row i always stands for active mission i, and both
 * Rebuild and Focus depend on that shared index. Subscriptions that belong to the missions now
 * shown live in _rewards and are replaced on each rebuild, while the others last as long as the
 * controller's disposer.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>
/// Fills the mission panel from the selection: a row per active mission, made again whenever the active missions
/// change, each leading to its mission's place; the max state once every mission is completed and claimed; the next star.
/// </summary>
public sealed class MissionPanelController : PanelController<MissionPanelView>
{
    private readonly IMissionSelectionProvider _selection;
    private readonly MissionImages _images;
    private readonly IMissionFocus _focus;
    private readonly IFactory<IStarMissionItemView, StarMissionItemController> _starRow;
    private readonly RestaurantId _restaurantId;
    /// <summary>
    /// Holds the reward subscriptions of the current rebuild; giving it a new value disposes the
    /// previous one.
    /// </summary>
    private readonly SerialDisposable _rewards;

    public MissionPanelController(Lazy<MissionPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IMissionSelectionProvider selection, MissionImages images, IMissionFocus focus, IFactory<IStarMissionItemView, StarMissionItemController> starRow,
        IRestaurantInstallProvider restaurant)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _selection = selection;
        _images = images;
        _focus = focus;
        _starRow = starRow;
        _restaurantId = restaurant.CurrentRestaurantId;
        _rewards = new SerialDisposable().AddTo(disposer);
    }

    protected override void InitializeView()
    {
        // Both flags must be true: a completed mission whose reward still waits keeps the max
        // state away.
        _selection.HasCompletedAllMissions.CombineLatest(_selection.HasClaimedAllMissions, static (completed, claimed) => completed && claimed)
            .Subscribe(View, static (max, view) => view.ShowMaxState = max).AddTo(Disposer);
        for (var i = 0; i < View.MissionPanelItemViews.Count; i++)
        {
            var item = View.MissionPanelItemViews[i];
            // The tap carries the row's index, not a mission, so this one subscription stays right
            // after every rebuild. Tapping the line and tapping the go button do the same.
            item.TabButton.OnButtonClicked().Merge(item.GoButton.OnButtonClicked()).Subscribe((this, i), static (_, s) => s.Item1.Focus(s.i)).AddTo(Disposer);
        }
        _selection.ActiveMissions.Subscribe(this, static (missions, controller) => controller.Rebuild(missions)).AddTo(Disposer);
        _starRow.Create(View.StarMissionItemView);
        View.TitleText = LocalizationService.Missions();
        View.DescriptionText = LocalizationService.MissionsDescription();
        View.MaxDescriptionText = LocalizationService.MissionDescriptionMax();
    }

    private void Rebuild(IReadOnlyList<IMissionModifier> missions)
    {
        // The old subscriptions must go before the rows are filled again. Otherwise a mission that
        // has left the panel could still write its reward into a row that now shows another one.
        var rewards = new CompositeDisposable();
        _rewards.Disposable = rewards;
        // Hiding all rows first clears those left over when the list gets shorter.
        foreach (var item in View.MissionPanelItemViews) item.IsVisible = false;
        // The smaller count guards both lists: with 3 rows and 2 missions, rows 0 and 1 are filled
        // and row 2 stays hidden.
        for (var i = 0; i < Math.Min(missions.Count, View.MissionPanelItemViews.Count); i++)
        {
            var mission = missions[i];
            var item = View.MissionPanelItemViews[i];
            item.DescriptionText = LocalizationService.MissionDescription(_restaurantId, mission.ObjectiveId);
            item.GoText = LocalizationService.Go();
            // Hides only the button; a tap on the line still calls Focus for a mission tied to no
            // area.
            item.GoButtonVisible = mission.IsAreaRelated;
            item.SetMissionImage(_images.For(mission));
            // Kept as a subscription because the season points can change while the row is shown,
            // and the reward text must follow.
            mission.SeasonPoints.Subscribe((mission, item), static (points, s) => s.item.RewardText = MissionRewardText.Of(s.mission, points)).AddTo(rewards);
            item.IsVisible = true;
        }
    }

    private void Focus(int index)
    {
        // The mission is looked up at the moment of the tap; an index with no active mission does
        // nothing.
        if (_selection.TryGetActiveMission(index, out var mission)) _focus.Focus(mission!);
    }
}
