/*
 * Connects the marketing view to the panel's selection and to the running campaign. Clicks only
 * call into those two; their reactive properties then redraw the view, so no handler paints the
 * result of its own click. The constructor does the wiring, and the values delivered on
 * subscribing paint the first state. Which section shows depends on both sources, so both handlers
 * end in ShowSection, while the texts have merged subscriptions of their own that read the current
 * values.
 */
using Brasserio.Features.Buttons;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Marketing.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Marketing;

/// <summary>
/// Binds the marketing tab to the selection and to the running campaign, once, for the rest of the game scope:
/// the buttons' tints and markers, which section shows, the texts of both campaigns, and the start and stop buttons.
/// </summary>
public sealed class ManagementMarketingCampaignPanelController : AbstractDisposableFeature
{
    private readonly ManagementMarketingCampaignPanelView _view;
    private readonly IManagementMarketingCampaignPanelModifier _panel;
    private readonly IActiveMarketingCampaignModifier _campaign;
    private readonly MarketingCampaignConfig _config;

    /// <summary>
    /// Private, so that instances come from the nested Factory, which holds the shared services and
    /// adds only the view.
    /// </summary>
    private ManagementMarketingCampaignPanelController(ManagementMarketingCampaignPanelView view, IManagementMarketingCampaignPanelModifier panel,
        IActiveMarketingCampaignModifier campaign, MarketingCampaignConfig config, IFeedbackBannerModifier banner, IDisposer disposer)
    {
        // Hands the disposer in before the first AddTo(Disposer), because every subscription below
        // is registered there.
        Inject(disposer);
        (_view, _panel, _campaign, _config) = (view, panel, campaign, config);
        foreach (var button in view.MarketingCampaignSelectionButtonViews)
        {
            button.Icon = config.GetIconForCampaignType(button.CampaignType);
            button.ActiveText = LocalizationService.Active();
            // The handler captures this iteration's campaign type, so each button keeps selecting
            // its own campaign.
            var type = button.CampaignType;
            button.Button.OnButtonClicked().Subscribe(_ => panel.SetSelectedMarketingCampaignType(type)).AddTo(Disposer);
        }
        // A reactive property delivers its current value on subscribing, so this line also tints
        // the buttons for the first time.
        panel.SelectedCampaignType.Subscribe(this, static (selected, c) => c.ShowSelection(selected)).AddTo(Disposer);
        campaign.ActiveCampaignType.Subscribe(this, static (running, c) => c.ShowRunning(running)).AddTo(Disposer);
        view.CampaignHeadline = LocalizationService.MarketingCampaigns();
        view.DisableText = LocalizationService.Disable();
        view.CampaignLiveText = LocalizationService.MarketingCampaignLive();
        // Cash check and payment stay behind the panel's command; the controller never touches the
        // cash itself.
        panel.SetSelectedCampaignActiveCommand.BindTo(view.StartCampaignButton).AddTo(Disposer);
        // The command also refuses when the selected campaign is already running, but then the
        // start section is hidden. A click on the inactive button therefore means too little cash,
        // and the banner can say so.
        view.StartCampaignButton.OnInactiveButtonClicked().Subscribe(_ => banner.ShowBanner(LocalizationService.NotEnoughCurrency(CurrencyType.Cash))).AddTo(Disposer);
        // Stopping leaves the selection alone: with Radio selected and running, the type becomes
        // None, the two differ, and the start button replaces the live label.
        view.DisableCampaignButton.OnButtonClicked().Subscribe(_ => campaign.StopCampaign()).AddTo(Disposer);
        panel.StartupCost.Subscribe(view, static (cost, v) => v.SetStartCampaignText(LocalizationService.Start(), LocalizationService.MinifiedCashAmountWithIcon(cost))).AddTo(Disposer);
        // Every selection rewrites its texts, also when its hourly cost is the previous selection's.
        Observable.Merge(panel.SelectedCampaignType.AsUnitObservable(), panel.HourlyCost.AsUnitObservable())
            .Subscribe(this, static (_, c) => c.WriteSelectedTexts()).AddTo(Disposer);
        // The type alone is not enough, since the hourly cost can change while the same campaign
        // keeps running.
        Observable.Merge(campaign.ActiveCampaignType.AsUnitObservable(), campaign.HourlyCost.AsUnitObservable())
            .Subscribe(this, static (_, c) => c.WriteRunningTexts()).AddTo(Disposer);
    }

    /// <summary>
    /// Repaints every button, not just the chosen one, so the previously selected button loses its
    /// tint.
    /// </summary>
    private void ShowSelection(MarketingCampaignType selected)
    {
        foreach (var button in _view.MarketingCampaignSelectionButtonViews)
        {
            var isSelected = button.CampaignType == selected;
            button.SetBackgroundColor(_config.GetBackgroundColor(isSelected), _config.GetIconColor(isSelected));
        }
        ShowSection();
    }

    /// <summary>
    /// The markers get the type itself, None included, which matches no button because the view
    /// makes none for None.
    /// </summary>
    private void ShowRunning(MarketingCampaignType running)
    {
        _view.ShowActiveMarketingCampaign(running);
        ShowSection();
        _view.ShowRunningCampaign = running != MarketingCampaignType.None;
    }

    /// <summary>
    /// Compares current values rather than a passed argument, so it gives the right answer
    /// whichever of the two changed. Prints selected and Radio running shows the start section;
    /// Radio and Radio shows the live label.
    /// </summary>
    private void ShowSection() =>
        _view.ShowActiveCampaignSection(_panel.SelectedCampaignType.CurrentValue == _campaign.ActiveCampaignType.CurrentValue);

    private void WriteSelectedTexts()
    {
        var selected = _panel.SelectedCampaignType.CurrentValue;
        _view.SetSelectedCampaignText(LocalizationService.CampaignName(selected), LocalizationService.CampaignDescription(selected),
            LocalizationService.CampaignSpawnEffect(_panel.GetSelectedCampaignSpawnEffect()), LocalizationService.AmountPerHour(_panel.HourlyCost.CurrentValue));
    }

    // With no campaign the running card is hidden and keeps its last texts.
    private void WriteRunningTexts()
    {
        var running = _campaign.ActiveCampaignType.CurrentValue;
        if (running == MarketingCampaignType.None) return;
        _view.SetActiveCampaignText(LocalizationService.CampaignActiveName(running), LocalizationService.CampaignSpawnEffect(_campaign.GetSpawnEffect()),
            LocalizationService.AmountPerHour(_campaign.HourlyCost.CurrentValue));
    }

    /// <summary>Makes the controller of the management panel's marketing view.</summary>
    public sealed class Factory(IManagementMarketingCampaignPanelModifier panel, IActiveMarketingCampaignModifier campaign, MarketingCampaignConfig config,
        IFeedbackBannerModifier banner, IDisposer disposer)
    {
        /// <summary>
        /// Each call adds a full set of subscriptions, so a second controller for the same view
        /// would handle every click twice.
        /// </summary>
        public ManagementMarketingCampaignPanelController Create(ManagementMarketingCampaignPanelView view) => new(view, panel, campaign, config, banner, disposer);
    }
}
