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

    protected AbstractMissionPopUpPanelController(Lazy<TView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        ReadOnlyReactiveProperty<IMissionModifier?> current, IDisposer disposer) : base(view, panelOpenStrategy, openPanelService, disposer) =>
        _current = current;

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.MissionCompleted();
        View.ClaimButtonText = LocalizationService.Claim();
        _current.Where(mission => mission is not null).Subscribe(this, static (mission, controller) =>
        {
            controller.View.MissionPanelItemView.DescriptionText = controller.Description(mission!);
            controller.View.MissionPanelItemView.RewardText = controller.Reward(mission!);
        }).AddTo(Disposer);
        View.ClaimButton.OnButtonClicked().Subscribe(this, static (_, controller) => controller.Close(false)).AddTo(Disposer);
    }

    protected override void OnClose()
    {
        if (Disposer is Packages.Disposers.Disposer { IsDisposed: true }) return;
        Claim();
    }

    protected abstract string Description(IMissionModifier mission);

    protected virtual string Reward(IMissionModifier mission) => LocalizationService.LabeledRewardItemAmount(mission.RewardItem);

    protected abstract void Claim();
}
