/*
 * Connects the controls of the settings panel to the services behind them. The constructor stores
 * its dependencies and builds the link opener; InitializeView does the wiring, writing the labels,
 * starting the switches and subscribing the buttons. Taps go from the view to a service, while
 * store readiness, cloud-save state, marks and version changes come back as streams that write to
 * the view. Switch values are read from storage first and subscribed to afterwards, an order the
 * code depends on. The subscriptions are handed to Disposer.
 */
using Brasserio.Engine;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Languages;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.OutsideLinks;
using Brasserio.Features.Panels;
using Brasserio.Packages.Device;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Audio;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;
using Brasserio.Services.Helpshift;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Services.Preferences;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Vibration;
using R3;

namespace Brasserio.Features.Settings;

/// <summary>
/// Wires the settings once, when the panel is first shown: every control calls the service it belongs to, and each
/// switch starts from what that service has stored. The panel keeps nothing of its own.
/// </summary>
public sealed class SettingsPanelController : PanelController<SettingsPanelView>
{
    private readonly IIapService _iap;
    private readonly IPurchaseRestoreService _restore;
    private readonly IClientVersionService _version;
    private readonly IPlayerPrefs _prefs;
    private readonly IApplicationFrameRateService _frameRate;
    private readonly IAudioService _audio;
    private readonly IPushNotificationPermissionProvider _pushPermission;
    private readonly IPushNotificationsPermissionModifier _pushModifier;
    private readonly IPlayFabAuthenticationService _playFab;
    private readonly IHalvardInstallationService _halvard;
    // The cloud save's entry is built with the panel's view: the first frame has no use for it.
    private readonly Lazy<ICloudSaveSettingsEntry> _cloudSave;
    private readonly ISettingsNotificationProvider _notifications;
    private readonly IHelpshiftService _helpshift;
    private readonly IVibrationService _vibration;
    private readonly OutsideLinkOpener _pages;
    private readonly SettingsLinks _links;

    /// <summary>
    /// The installer binds this controller eagerly, while the view and the cloud save's entry
    /// arrive as Lazy. Reading either Value in here would build them at start-up instead of with
    /// the panel.
    /// </summary>
    public SettingsPanelController(Lazy<SettingsPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer,
        IIapService iap, IPurchaseRestoreService restore, IClientVersionService version, IPlayerPrefs prefs, IApplicationFrameRateService frameRate,
        IAudioService audio, IPushNotificationPermissionProvider pushPermission, IPushNotificationsPermissionModifier pushModifier,
        IPlayFabAuthenticationService playFab, IHalvardInstallationService halvard, Lazy<ICloudSaveSettingsEntry> cloudSave,
        ISettingsNotificationProvider notifications, IHelpshiftService helpshift, IVibrationService vibration, IUrlOpener urls, SettingsLinks links, ILogger logger,
        IFeedbackBannerModifier banner, IClipboard? clipboard = null)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _iap = iap;
        _restore = restore;
        _version = version;
        _prefs = prefs;
        _frameRate = frameRate;
        _audio = audio;
        _pushPermission = pushPermission;
        _pushModifier = pushModifier;
        _playFab = playFab;
        _halvard = halvard;
        _cloudSave = cloudSave;
        _notifications = notifications;
        _helpshift = helpshift;
        _vibration = vibration;
        // Built here rather than injected, so the url opener, logger, banner and the optional
        // clipboard, which may be null, need no fields of their own.
        _pages = new OutsideLinkOpener(urls, logger, banner, clipboard);
        _links = links;
    }

    protected override void InitializeView()
    {
        SetTexts();
        SetupToggles();
        OpenOnClick(View.PrivacyPolicyButton, _links.PrivacyPolicy);
        OpenOnClick(View.TermsAndConditionsButton, _links.TermsAndConditions);
        View.ContactUsButton.OnButtonClicked().Subscribe(_helpshift, static (_, desk) => desk.ShowFaq()).AddTo(Disposer);
        // SettingsLinks.Shipped gives the three social buttons the same section of the game's
        // page, yet each has its own link, so one can change alone.
        OpenOnClick(View.FacebookButtonButton, _links.Facebook);
        OpenOnClick(View.InstagramButton, _links.Instagram);
        OpenOnClick(View.TwitterButton, _links.Twitter);
        OpenOnClick(View.ImprintButton, _links.Imprint);
        // Read once while wiring; it shows or hides the restore label and button together.
        View.RestoreVisible = _restore.CanRestorePurchases;
        View.RestoreButton.OnButtonClicked().Subscribe(_iap, static (_, iap) => iap.Restore()).AddTo(Disposer);
        // Only a store that is up restores, and one restore or purchase at a time.
        _iap.IsInitialized.CombineLatest(_iap.IsPurchaseInProgress, static (up, busy) => up && !busy)
            .Subscribe(View, static (usable, view) => view.RestoreButton.Interactable = usable).AddTo(Disposer);
        View.LanguageButton.OnButtonClicked().Subscribe(OpenPanelService, static (_, panels) => panels.OpenPanel<LanguagesPanelView>()).AddTo(Disposer);
        // The entry reports the tap and starts the sync; while one runs or its screen shows, a second tap does nothing.
        var cloudSave = _cloudSave.Value;
        View.CloudSaveButton.OnButtonClicked().Subscribe(cloudSave, static (_, entry) => entry.Open()).AddTo(Disposer);
        cloudSave.IsInteractable.Subscribe(View, static (interactable, view) => view.CloudSaveButton.Interactable = interactable).AddTo(Disposer);
        View.DataPrivacyButton.OnButtonClicked().Subscribe(OpenPanelService, static (_, panels) => panels.OpenPanel<DataPrivacySettingsView>()).AddTo(Disposer);
        // Only the moment of a change matters: its value is dropped and the whole version line is
        // read afresh from the version service.
        VersionController.Changes(_playFab, _halvard, _prefs)
            .Subscribe(this, static (_, c) => c.View.VersionText = c._version.CompleteInfoFormatted).AddTo(Disposer);
        _notifications.IsCloudSaveNotificationVisible.Subscribe(View, static (shown, view) => view.IsCloudSaveNotificationVisible = shown).AddTo(Disposer);
        _notifications.IsContactUsNotificationVisible.Subscribe(View, static (shown, view) => view.IsContactUsNotificationVisible = shown).AddTo(Disposer);
    }

    /// <summary>
    /// Writes the labels that are set once. The battery switch's On or Off and the version line are
    /// absent because ShowBatterySaving and the version subscription write them.
    /// </summary>
    private void SetTexts()
    {
        View.ContactUsText = LocalizationService.ContactUs();
        View.RestoreText = LocalizationService.RestorePurchases();
        View.RestoreButtonText = LocalizationService.Go();
        View.TitleText = LocalizationService.Settings();
        View.BatterySavingText = LocalizationService.BatterySavingsMode();
        View.FollowUsText = LocalizationService.FollowUs();
        View.PrivacyPolicyText = LocalizationService.PrivacyPolicy();
        View.TermsAndConditionsText = LocalizationService.TermsAndConditions();
        View.ImprintText = LocalizationService.Imprint();
        View.CloudSaveText = LocalizationService.SaveProgress();
        View.CloudSaveButtonText = LocalizationService.Open();
        View.DataPrivacyButtonText = LocalizationService.Open();
        View.DataPrivacyText = LocalizationService.DataPrivacyPrivacySettings();
        // Takes the title term of the languages panel, so the button is named after the panel it
        // opens.
        View.LanguageButtonText = LocalizationService.GetTerm(LanguagesPanelController.TitleTerm);
    }

    // Each switch starts at the stored value and its stream replays it, so every handler runs once as the panel is built.
    private void SetupToggles()
    {
        // The value must be set before subscribing. A toggle is created as on, so with music
        // stored as off, an earlier subscription would be handed true and write it over the stored
        // false.
        View.MusicToggle.IsOn = _audio.MusicEnabled;
        View.MusicToggle.OnValueChanged.Subscribe(this, static (on, c) =>
        {
            c._audio.MusicEnabled = on;
            c.View.IsMusicDisabled = !on;
        }).AddTo(Disposer);

        View.SoundToggle.IsOn = _audio.SoundEnabled;
        View.SoundToggle.OnValueChanged.Subscribe(this, static (on, c) =>
        {
            c._audio.SoundEnabled = on;
            c.View.IsSoundDisabled = !on;
        }).AddTo(Disposer);

        View.VibrationToggle.IsOn = _prefs.IsVibrationEnabled;
        View.VibrationToggle.OnValueChanged.Subscribe(this, static (on, c) =>
        {
            // Read before the write, because the handler also runs for the replay: both values are
            // equal then and nothing vibrates. A tap from off to on gives wasOn false and on true,
            // the one case that does.
            var wasOn = c._prefs.IsVibrationEnabled;
            c._prefs.IsVibrationEnabled = on;
            c.View.IsVibrationDisabled = !on;
            // A taste of what was switched on; stored first, so the request finds vibration enabled.
            if (!wasOn && on) c._vibration.Vibrate(VibrationType.Peek);
        }).AddTo(Disposer);

        View.NotificationsToggle.IsOn = _pushPermission.PushNotificationsEnabled.CurrentValue;
        View.NotificationsToggle.OnValueChanged.Subscribe(this, static (on, c) =>
        {
            c._pushModifier.SetPushNotificationsEnabled(on);
            c.View.IsNotificationDisabled = !on;
        }).AddTo(Disposer);

        View.BatterySavingToggle.IsOn = _prefs.BatterySavingModeEnabled;
        // The replay is skipped because this handler flips the stored value instead of copying the
        // switch. With saving stored as on, a replay would turn it off just by building the panel.
        // Each later tap changes switch and preference once, so they agree only if they start
        // equal and nothing else writes the preference meanwhile.
        View.BatterySavingToggle.OnValueChanged.Skip(1)
            .Subscribe(this, static (_, c) => c.SetBatterySavingMode(!c._prefs.BatterySavingModeEnabled)).AddTo(Disposer);
        // Paints the starting state, which no handler has done since the replay was skipped.
        ShowBatterySaving(_prefs.BatterySavingModeEnabled);
    }

    /// <summary>
    /// Stores the choice, applies it at once through the frame-rate service, then updates the view.
    /// </summary>
    private void SetBatterySavingMode(bool enabled)
    {
        _prefs.BatterySavingModeEnabled = enabled;
        _frameRate.LimitFrameRate(enabled);
        ShowBatterySaving(enabled);
    }

    /// <summary>
    /// Changes only the word and the colour. It neither stores nor applies anything, so
    /// SetupToggles can call it for the first display.
    /// </summary>
    private void ShowBatterySaving(bool enabled)
    {
        View.BatterySavingButtonText = enabled ? LocalizationService.On() : LocalizationService.Off();
        View.BatterySavingTint = enabled ? SettingsPanelView.ToggleOnColor : SettingsPanelView.ToggleOffColor;
    }

    /// <summary>
    /// The url is fixed when the button is wired. Controller and url travel as a tuple in the
    /// subscription's state, so the static lambda captures nothing.
    /// </summary>
    private void OpenOnClick(Buttons.ReactiveButton button, string url) =>
        button.OnButtonClicked().Subscribe((this, url), static (_, target) => target.Item1.OpenPage(target.url)).AddTo(Disposer);

    // The browser opens the page; nothing is awaited, and a machine without one tells the player where the page is.
    private void OpenPage(string url) => _pages.Open(url);
}
