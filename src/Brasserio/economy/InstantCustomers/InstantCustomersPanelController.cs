/*
 * Fills the instant customers panel with localized texts and the size of the offered group. The
 * base class receives the provider, the modifier and the video button; this class keeps its own
 * reference to the provider because it needs the guest count.
 */
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.InstantCustomers;

public sealed class InstantCustomersPanelController : InstantBonusPanelController<InstantCustomersView>
{
    private readonly IInstantCustomersProvider _customers;

    public InstantCustomersPanelController(Lazy<InstantCustomersView> view, IPanelOpenStrategy panelOpenStrategy,
        IOpenPanelService openPanelService, IDisposer disposer, IInstantCustomersProvider customers, IInstantCustomersModifier modifier,
        RewardedVideoButtonController videoButton)
        : base(view, panelOpenStrategy, openPanelService, disposer, customers, modifier, videoButton)
    {
        _customers = customers;
    }

    protected override void Localize()
    {
        View.Title = LocalizationService.InstantCustomersTitle();
        // Written with 0 for now; OnOpen replaces it with the drawn count.
        View.CTA = Cta(0);
        View.Prompt = LocalizationService.InstantCustomersPrompt();
        View.NoButtonText = LocalizationService.NoThanks();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        // Read at opening because each offer draws its own size, so a text set only in Localize
        // would not match it.
        View.CTA = Cta(_customers.ActorCount.CurrentValue);
    }

    private static string Cta(int count) => LocalizationService.InstantCustomersCta(count);
}
