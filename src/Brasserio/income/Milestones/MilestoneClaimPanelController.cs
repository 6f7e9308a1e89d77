/*
 * Links the gift-box panel to the milestone claim: the claim's OnOpenAsked goes to the base
 * controller, Claim pays the waiting milestones, and OnFeedbackComplete reports the end.
 */
using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.Milestones;

/// <summary>The box's card pays the pending milestones; the panel closes once their rewards were shown.</summary>
public sealed class MilestoneClaimPanelController(Lazy<MilestoneClaimPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
    IDisposer disposer, IMilestoneClaimModifier milestoneClaimModifier, ISoundEffectService soundEffectService)
    : ClaimingGiftBoxPanelController<MilestoneClaimPanelView>(view, panelOpenStrategy, openPanelService, disposer, soundEffectService,
        milestoneClaimModifier.OnOpenAsked)
{
    protected override Observable<Unit> OnFeedbackComplete => milestoneClaimModifier.OnFeedbackComplete;

    /// <summary>
    /// With nothing to pay and no earlier feedback running, completion is signalled during this
    /// very call.
    /// </summary>
    protected override void Claim() => milestoneClaimModifier.ClaimRewards();
}
