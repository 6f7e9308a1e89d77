using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>
/// Shows the mission to claim; the claim button closes the pop-up and its closing claims (the back button's too), so
/// the reward is paid as the pop-up goes, once. The scope's end closes it without claiming: the mission stays to claim
/// and is offered again in the next scope.
/// </summary>
public abstract class AbstractMissionPopUpPanelController<TView> : PanelController<TView> where TView : BaseMissionPopUpPanelView
{
    private readonly ReadOnlyReactiveProperty<IMissionModifier?> _current;
    private readonly SerialDisposable _reward;

    protected AbstractMissionPopUpPanelController(Lazy<TView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        ReadOnlyReactiveProperty<IMissionModifier?> current, Observable<Unit> missionToClaim, IDisposer disposer)
        : base(view, panelOpenStrategy, openPanelService, disposer, queueAsks: missionToClaim)
    {
        _current = current;
        _reward = new SerialDisposable().AddTo(disposer);
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.MissionCompleted();
        View.ClaimButtonText = LocalizationService.Claim();
        _current.Where(mission => mission is not null).Subscribe(this, static (mission, controller) => controller.Show(mission!)).AddTo(Disposer);
        View.ClaimButton.OnButtonClicked().Subscribe(this, static (_, controller) => controller.Close(false)).AddTo(Disposer);
    }

    protected override void OnClose()
    {
        if (Disposer is Packages.Disposers.Disposer { IsDisposed: true }) return;
        Claim();
    }

    protected abstract string Description(IMissionModifier mission);

    protected virtual string Reward(IMissionModifier mission, int seasonPoints) => LocalizationService.LabeledRewardItemAmount(mission.RewardItem);

    // The reward follows the mission's season points, which a season starting or ending changes.
    private void Show(IMissionModifier mission)
    {
        View.MissionPanelItemView.DescriptionText = Description(mission);
        _reward.Disposable = mission.SeasonPoints.Subscribe((this, mission),
            static (points, s) => s.Item1.View.MissionPanelItemView.RewardText = s.Item1.Reward(s.mission, points));
    }

    protected abstract void Claim();
}
