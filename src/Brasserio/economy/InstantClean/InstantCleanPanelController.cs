using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.InstantClean;

public sealed class InstantCleanPanelController : InstantBonusPanelController<InstantCleanView>
{
    public InstantCleanPanelController(Lazy<InstantCleanView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IInstantCleanModifier model) : base(view, panelOpenStrategy, openPanelService, disposer, model, model)
    {
    }

    protected override void Localize()
    {
        View.Title = LocalizationService.GetTerm(InstantBonusTerms.InstantCleanTitle);
        View.CTA = LocalizationService.GetTerm(InstantBonusTerms.InstantCleanCta);
        View.Prompt = LocalizationService.GetTerm(InstantBonusTerms.InstantCleanPrompt);
        View.NoButtonText = LocalizationService.NoThanks();
    }
}
