/*
 * Opens the pre-registration panel on demand and fills in its texts. Initialize subscribes to the
 * provider's Show stream, and each value calls Open, which the base class supplies. InitializeView
 * writes the localized texts into the view's properties.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Preregistration;

/// <summary>Opens the thank-you over whatever is open, each time a pre-registration reward arrives.</summary>
public sealed class PreregistrationPanelController : PanelController<PreregistrationPanelView>, IInitializable
{
    private readonly IPreregistrationPanelProvider _provider;

    public PreregistrationPanelController(Lazy<PreregistrationPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IPreregistrationPanelProvider provider)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _provider = provider;
    }

    /// <summary>
    /// The value of Show is ignored; its arrival alone opens the panel. The controller travels as
    /// subscription state, so the static lambda captures nothing.
    /// </summary>
    public void Initialize() => _provider.Show.Subscribe(this, static (_, controller) => controller.Open()).AddTo(Disposer);

    protected override void InitializeView()
    {
        View.SuccessText = LocalizationService.PreregistrationRewardTitle();
        View.YouReceivedText = "";
        View.RewardsText = LocalizationService.ThankYouForPreregistering();
        View.TapToContinueText = LocalizationService.TapToContinue();
    }
}
