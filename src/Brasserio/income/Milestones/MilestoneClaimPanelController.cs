using Brasserio.Engine.Skeletons;
using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.Milestones;

/// <summary>The box's card pays the pending milestones; the panel closes once their rewards were shown.</summary>
public sealed class MilestoneClaimPanelController : AnimatedGiftBoxPanelController<MilestoneClaimPanelView>
{
    private readonly IMilestoneClaimModifier _milestoneClaimModifier;
    private readonly ISoundEffectService _soundEffectService;

    public MilestoneClaimPanelController(Lazy<MilestoneClaimPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IMilestoneClaimModifier milestoneClaimModifier, ISoundEffectService soundEffectService)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _milestoneClaimModifier = milestoneClaimModifier;
        _soundEffectService = soundEffectService;
    }

    protected override void InitializeView()
    {
        base.InitializeView();
        _milestoneClaimModifier.OnFeedbackComplete.Subscribe(_ => Close(false)).AddTo(Disposer);
    }

    protected override void HandleAnimationEvent(SkeletonTrackEntry entry, SkeletonEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case GiftBoxSkeletonAnimation.CardPopupEvent:
                _milestoneClaimModifier.ClaimRewards();
                break;
            case GiftBoxSkeletonAnimation.SoundEvent:
                _soundEffectService.Play(SoundEffectId.ChestOpen);
                break;
        }
    }
}
