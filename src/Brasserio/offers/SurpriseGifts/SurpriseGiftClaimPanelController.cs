using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.SurpriseGifts;

/// <summary>The box's card claims the gift; the box closes once it was shown, or at once when the claim was refused.</summary>
public sealed class SurpriseGiftClaimPanelController(Lazy<SurpriseGiftClaimPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, ISurpriseGiftClaimModifier gift, ISoundEffectService sounds)
    : ClaimingGiftBoxPanelController<SurpriseGiftClaimPanelView>(view, panelOpenStrategy, openPanelService, disposer, sounds)
{
    protected override Observable<Unit> OnFeedbackComplete => gift.OnFeedbackComplete;

    protected override void Claim() => gift.TryClaimRewards();
}
