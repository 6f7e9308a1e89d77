using Brasserio.Features.GiftBoxPanels;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.RecurringRewards;

/// <summary>The box's card collects the day; the box goes at once when the day's rewards were shown, with the calendar under it.</summary>
public sealed class RecurringRewardsAnimatedPanelController(Lazy<RecurringRewardsAnimatedPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, IRecurringRewardsModifier model, ISoundEffectService sounds)
    : ClaimingGiftBoxPanelController<RecurringRewardsAnimatedPanelView>(view, panelOpenStrategy, openPanelService, disposer, sounds)
{
    protected override Observable<Unit> OnFeedbackComplete => model.OnFeedbackComplete;

    protected override bool ClosesInstantly => true;

    protected override void Claim() => model.Claim();
}
