using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Milestones;

/// <summary>Opening the box claims the pending milestones; the panel closes once their rewards were shown.</summary>
public sealed class MilestoneClaimPanelController : PanelController<MilestoneClaimPanelView>
{
    private readonly IMilestoneClaimModifier _milestoneClaimModifier;

    public MilestoneClaimPanelController(Lazy<MilestoneClaimPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IMilestoneClaimModifier milestoneClaimModifier) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _milestoneClaimModifier = milestoneClaimModifier;
    }

    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.MilestoneReached();
        View.OpenButtonText = LocalizationService.Open();
        View.OpenButton.OnButtonClicked().Subscribe(_ => _milestoneClaimModifier.ClaimRewards()).AddTo(Disposer);
        _milestoneClaimModifier.OnFeedbackComplete.Subscribe(_ => Close(false)).AddTo(Disposer);
    }
}
