using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Inside the event restaurant, queues the pop-up of the claimable milestone a frame after it becomes claimable, while
/// the event runs. However the pop-up closes (its button, the back key) the milestone is claimed; the scope's end
/// hides it without a claim, so the milestone waits for the next scope.
/// </summary>
public sealed class EventMilestonePopUpController : PanelController<EventMilestonePopUpView>, IInitializable
{
    private readonly IEventMilestoneSelectionModifier _selection;
    private readonly FrameProvider _frames;
    private readonly SerialDisposable _shown;

    public EventMilestonePopUpController(Lazy<EventMilestonePopUpView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IEventMilestoneSelectionModifier selection, FrameProvider frames) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _selection = selection;
        _frames = frames;
        _shown = new SerialDisposable().AddTo(disposer);
    }

    public void Initialize() =>
        _selection.ClaimableMilestone.Where(this, static (milestone, controller) => milestone is not null && controller._selection.ShouldShowPopUp())
            .DelayFrame(1, _frames)
            .Subscribe(this, static (_, controller) =>
            {
                // Asked again: the milestone may have been claimed, or the pop-up queued, in the frame between.
                if (controller._selection.ShouldShowPopUp()) controller.OpenPanelService.EnqueuePanel<EventMilestonePopUpView>(0);
            }).AddTo(Disposer);

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.MilestoneReached();
        View.ClaimButtonText = LocalizationService.Claim();
        _selection.ClaimableMilestone.Where(static milestone => milestone is not null)
            .Subscribe(this, static (milestone, controller) => controller.UpdateText(milestone!)).AddTo(Disposer);
        View.ClaimButton.OnButtonClicked().Subscribe(this, static (_, controller) => controller.Close(false)).AddTo(Disposer);
    }

    protected override void OnClose()
    {
        // The scope's end disposes the view without closing it: the milestone stays to claim in the next scope.
        if (View.TakeCloseRequest()) _selection.Claim();
    }

    private void UpdateText(IEventMilestoneProvider milestone)
    {
        View.MissionPanelItemView.DescriptionText = LocalizationService.RestaurantMilestoneMadeCash(milestone.RequiredAmount);
        // The reward follows the season points, which a season starting or ending changes.
        _shown.Disposable = milestone.SeasonPoints.Subscribe((View, milestone), static (points, s) => s.View.MissionPanelItemView.RewardText = points < 1
            ? LocalizationService.LabeledRewardItemAmount(s.milestone.RewardItem)
            : LocalizationService.MissionsRewardsWithSeasonPoints(s.milestone.RewardItem, points));
    }
}
