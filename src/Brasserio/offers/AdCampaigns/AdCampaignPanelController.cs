/*
 * Fills the campaign panel and passes its clicks on to the campaign. InitializeView sets the fixed
 * texts and makes the subscriptions, UpdateVisuals redraws whatever depends on the countdown or
 * the factor, and OnOpen may start a video straight away. The boost's rules stay in the campaign:
 * this class only reads its state and calls ShowAd.
 */
using Brasserio.Features.AdTickets;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// The campaign's panel: its texts and bar follow the countdown, the video button starts a video while there is room
/// under the cap, and opening it while the campaign rests shows the advert at once where the instant test says so.
/// </summary>
public sealed class AdCampaignPanelController : PanelController<AdCampaignPanelView>
{
    private readonly IAdCampaignProvider _campaign;
    private readonly IPermanentIncomeBoostProvider _permanentBoost;
    private readonly AdTicketRewardedVideoLocalizationController _videoButton;
    private readonly AdTicketsRemainingController _ticketsRemaining;
    private readonly RewardedVideoFreeFlagToggleController _ticketsRemainingToggle;
    private readonly AdTicketToggleController _noTickets;

    public AdCampaignPanelController(Lazy<AdCampaignPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IAdCampaignProvider campaign, IPermanentIncomeBoostProvider permanentBoost, AdTicketRewardedVideoLocalizationController videoButton,
        AdTicketsRemainingController ticketsRemaining, RewardedVideoFreeFlagToggleController ticketsRemainingToggle, AdTicketToggleController noTickets)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _campaign = campaign;
        _permanentBoost = permanentBoost;
        _videoButton = videoButton;
        _ticketsRemaining = ticketsRemaining;
        _ticketsRemainingToggle = ticketsRemainingToggle;
        _noTickets = noTickets;
    }

    /// <summary>The bar's fill: the time left as a share of the cap, empty once the boost ran out.</summary>
    public static float GetSliderValue(double endsInSeconds, double maxSeconds) => maxSeconds > 0 ? (float)Math.Clamp(endsInSeconds / maxSeconds, 0, 1) : 0f;

    protected override void InitializeView()
    {
        var view = View;
        view.TitleText = LocalizationService.AdBoost();
        // The cap is a plain value and not an observable one, so its text is set once, outside
        // UpdateVisuals.
        view.MaxTimeText = LocalizationService.MaxDurationInHours(_campaign.MaxBoostTimeSeconds);
        view.GetTicketsText = LocalizationService.AdTicketUpsellTitle();
        // Both properties publish on subscription, so the time, description and bar are filled
        // here before any tick arrives.
        Observable.Merge(_campaign.EndsInSeconds.AsUnitObservable(), _campaign.BoostFactor.AsUnitObservable())
            .Subscribe(this, static (_, c) => c.UpdateVisuals())
            .AddTo(Disposer);
        _campaign.IsActive.Subscribe(view, static (active, v) => v.IsTimeVisible = active).AddTo(Disposer);
        _videoButton.SetView(view.VideoButton);
        // No check is needed before the call: ShowAd in AdCampaignModel returns without a video
        // when the room left under the cap is below the minimum.
        view.VideoButton.OnButtonClicked.Subscribe(_campaign, static (_, campaign) => campaign.ShowAd()).AddTo(Disposer);
        _ticketsRemaining.SetView(view.TicketsRemaining);
        _ticketsRemainingToggle.SetView(view.TicketsRemainingToggle);
        _noTickets.SetView(view.NoTicketsToggle);
        // The shortcut advertises the permanent boosts, so it goes as soon as none is left to buy.
        _permanentBoost.AreAllOwned.Subscribe(view, static (all, v) => v.ShopShortcut.Active = !all).AddTo(Disposer);
        view.ShortcutTitle = LocalizationService.PermanentProfitsBoost();
        // Read once, which suffices while the factor keeps the value AdCampaignModel takes from
        // its data on construction.
        view.ShortcutRibbon = LocalizationService.AlwaysEarnFactor(_campaign.BoostFactor.CurrentValue);
        view.ShortcutSubtitle = LocalizationService.IapPackageDescription(IapId.IncomeBoost_1);
        view.ShortcutButtonText = LocalizationService.View();
    }

    // Opening it never starts a video while the boost runs.
    protected override void OnOpen()
    {
        // Both conditions must hold: the boost is at rest and the instant flag is set. ShowAd
        // still applies its own headroom check afterwards.
        if (!_campaign.IsActive.CurrentValue && _campaign.PlayInstantlyOnOpen.CurrentValue) _campaign.ShowAd();
    }

    private void UpdateVisuals()
    {
        var view = View;
        // The countdown falls below zero once the end has passed, and far below for a boost that
        // never ran, whose end may be the minimum date. The clamp shows zero in those cases.
        view.TimeText = LocalizationService.DurationAdaptive(Math.Max(0, _campaign.EndsInSeconds.CurrentValue), true);
        view.DescriptionText = LocalizationService.AdBoostDescription(_campaign.BoostFactor.CurrentValue, _campaign.BoostTimeSeconds);
        // The bar measures against the cap and not against one video's boost time: 1800 seconds
        // left under a cap of 7200 fill a quarter of it.
        view.SliderValue = GetSliderValue(_campaign.EndsInSeconds.CurrentValue, _campaign.MaxBoostTimeSeconds);
    }
}
