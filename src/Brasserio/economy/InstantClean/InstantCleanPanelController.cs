/*
 * Supplies the instant clean's model and texts to the shared bonus panel controller, and adds no
 * behaviour of its own beyond the localised labels.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.InstantClean;

public sealed class InstantCleanPanelController : InstantBonusPanelController<InstantCleanView>
{
    /// <summary>
    /// The model fills two base arguments, which it can because IInstantCleanModifier is both a
    /// bonus provider and a bonus modifier.
    /// </summary>
    public InstantCleanPanelController(Lazy<InstantCleanView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IInstantCleanModifier model, RewardedVideoButtonController videoButton)
        : base(view, panelOpenStrategy, openPanelService, disposer, model, model, videoButton)
    {
    }

    protected override void Localize()
    {
        View.Title = LocalizationService.InstantCleanTitle();
        View.CTA = LocalizationService.InstantCleanCta();
        View.Prompt = LocalizationService.InstantCleanPrompt();
        View.NoButtonText = LocalizationService.NoThanks();
    }
}
