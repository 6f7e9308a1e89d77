using Brasserio.Features.AdTickets.Data;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>Fills the introduction: the tickets it gives times the current factor, again whenever the factor changes; its button closes it.</summary>
public sealed class AdTicketIntroductionPanelController(Lazy<AdTicketIntroductionPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy,
    IOpenPanelService openPanelService, IDisposer disposer, ITutorialAwardAmountData award, IAdTicketsFactorProvider factor)
    : PanelController<AdTicketIntroductionPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView()
    {
        View.ButtonText = LocalizationService.Claim();
        View.TitleText = LocalizationService.AdTicketIntroductionTitle();
        View.DescriptionText = LocalizationService.AdTicketIntroductionDescription();
        factor.CurrentFactor.Subscribe(this, static (value, c) => c.View.AdTicketAmountText = LocalizationService.AdTicketAmountWithIcon(c.Amount(value))).AddTo(Disposer);
        View.ReceiveButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Close()).AddTo(Disposer);
    }

    // As the grant will count it: the award times the factor, rounded down.
    private double Amount(double value) => Math.Floor(award.GetAmount() * value);
}
