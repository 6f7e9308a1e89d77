/*
 * Builds the settings panel, its controller and the services around them for one test. The
 * constructor prepares the preferences first, then a child scope of the panel scene's project
 * scope that binds the real view and controller to fakes, and last resolves the controller. A test
 * calls Open, uses Tap or sets a fake's reactive property, and reads View, Prefs or a fake's
 * records. The fakes are shared by reference, so a change made through the rig is what the bound
 * services see.
 */
using Brasserio.Engine.Logging;
using Brasserio.Engine.Preferences;
using Brasserio.Engine.Ui;
using Brasserio.Features.CloudSavePanels;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Features.Panels.Installation;
using Brasserio.Features.Settings;
using Brasserio.Packages.Device;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Audio;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;
using Brasserio.Services.Helpshift;
using Brasserio.Services.IapClient;
using Brasserio.Services.Network;
using Brasserio.Services.Preferences;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Vibration;
using Brasserio.Tests.Core.Device;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Panels;
using R3;

namespace Brasserio.Tests.Platform.Settings;

/// <summary>
/// The real settings panel and its controller on a screen of their own, over stored preferences in a temp folder and
/// services the test sets: the network, the store's restore, the cloud-save entry, the support desk and the frame pacing.
/// </summary>
internal sealed class SettingsRig : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly PanelScene _scene = new();
    private readonly Scope _scope;

    /// <summary>
    /// The property initializers have run before this body, so Iap, FrameRate, Audio and the others
    /// exist when they are bound. Restore, Vibration and Prefs depend on the arguments or on each
    /// other and are made here, with Prefs first.
    /// </summary>
    public SettingsRig(bool canRestore = true, Action<PlayerPrefsService>? stored = null)
    {
        // The stores log to recorders of their own, so nothing they write turns up in Logger,
        // whose errors one test expects to be empty.
        Prefs = new PlayerPrefsService(new KeyValueStore(_folder.Folder, new RecordingLogger()), new ProtectedStore(_folder.Folder, new RecordingLogger()), new RecordingLogger());
        // Runs before the scope exists, because the frame-rate service applies the stored
        // battery-saving flag as it starts. A later change would come after the first target was
        // recorded.
        stored?.Invoke(Prefs);
        Restore = new RestoreStore(canRestore);
        Vibration = new RecordingVibration(Prefs);
        _scope = _scene.Game.ProjectScope.CreateChild(DisposerType.Savegame, new PanelFrameworkInstaller(), new InlineInstaller(bind =>
        {
            bind.Instance<IEngineLog>(new RecordingEngineLog());
            bind.Instance<IPlayerPrefs>(Prefs);
            bind.Instance<IIapService>(Iap);
            bind.Instance<IPurchaseRestoreService>(Restore);
            bind.Instance<IClientVersionService>(new CountingLine());
            // The real service over a recording target, so the choice between 30 frames and the
            // screen's rate is the game's own and only its result is captured.
            bind.Instance<IApplicationFrameRateService>(new ApplicationPlatformService(Prefs, FrameRate));
            bind.Instance<IAudioService>(Audio);
            bind.Single(_ => new PushNotificationsPermissionService(Prefs)).AsImplementedInterfaces();
            bind.Instance<INetworkConnectionService>(Network);
            bind.Instance<IConnectionProvider>(Server);
            // One object answers for both the login and the installation service, so the ids come
            // from a single place.
            bind.Instance(Ids).As<IPlayFabAuthenticationService>().As<IHalvardInstallationService>();
            bind.Instance<ICloudSaveSettingsEntry>(CloudSave);
            bind.Instance<IHelpshiftService>(Desk);
            bind.Instance<IVibrationService>(Vibration);
            bind.Instance<IUrlOpener>(Urls);
            bind.Instance<IFeedbackBannerModifier>(Banner);
            bind.Instance(SettingsLinks.Shipped);
            bind.Instance<ILogger>(Logger);
            bind.Single<SettingsNotificationModel>().AsImplementedInterfaces();
            // The view is built on the scene's canvas, which is what lets the scene's taps reach
            // its controls.
            bind.Single(_ => new SettingsPanelView(_scene.Canvas)).AsSelf();
            bind.Eager<SettingsPanelController>();
        }));
        Controller = _scope.Resolve<SettingsPanelController>();
    }

    public PlayerPrefsService Prefs { get; }
    public FakeIapService Iap { get; } = new();
    public RestoreStore Restore { get; }
    public RecordingFrameRate FrameRate { get; } = new();
    public UnheardAudio Audio { get; } = new();
    public SettableNetwork Network { get; } = new();
    /// <summary>
    /// Starts connected, so a test that wants the server gone has to switch it off. It is separate
    /// from Network, which stands for the machine's own connection.
    /// </summary>
    public Brasserio.Tests.Shop.IapClient.StoreLayerKit.SwitchedNetwork Server { get; } = new() { Connected = { Value = true } };
    public SignedIn Ids { get; } = new();
    public CloudSaveEntry CloudSave { get; } = new();
    public SupportDesk Desk { get; } = new();
    public RecordingVibration Vibration { get; }
    public RecordingUrlOpener Urls { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public FeedbackBannerModel Banner { get; } = new(TimeProvider.System);
    public SettingsPanelController Controller { get; }
    public SettingsPanelView View => Controller.View;
    public IOpenPanelService Panels => _scope.Resolve<IOpenPanelService>();
    /// <summary>
    /// Resolved from the scope on each read, so it shows the service's present value and can be
    /// used only until the rig is disposed.
    /// </summary>
    public bool PushEnabled => _scope.Resolve<IPushNotificationPermissionProvider>().PushNotificationsEnabled.CurrentValue;

    /// <summary>Opens the panel as its button does and lets it animate in.</summary>
    public SettingsRig Open()
    {
        // Goes through the panel service rather than showing the view directly. The check on
        // Visible ends a test early if the panel did not open, and returning the rig allows
        // rig.Open().View.
        Panels.OpenPanel<SettingsPanelView>();
        _scene.Pump.RunSeconds(0.5);
        Assert.True(View.Visible);
        return this;
    }

    /// <summary>
    /// Runs one step after the tap, so that work left to the next step is done before the test
    /// looks at the result.
    /// </summary>
    public void Tap(UiNode node)
    {
        _scene.Tap(node);
        _scene.Pump.Step();
    }

    public void Dispose()
    {
        // The scope goes first because its parent and the view's canvas belong to the scene. The
        // folder goes last, after everything that was built over its files.
        _scope.Dispose();
        _scene.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Decides through its argument whether the restore row is offered. Its Restore succeeds
    /// without keeping a count; the tests read the number of restores from Iap.
    /// </summary>
    public sealed class RestoreStore(bool canRestore) : IPurchaseRestoreService
    {
        public bool CanRestorePurchases => canRestore;
        public IPromise<bool> Restore() => Promise.Resolve(true);
    }

    public sealed class RecordingFrameRate : IFrameRateTarget
    {
        public int ScreenRefreshRate => 144;
        public List<int> Targets { get; } = new();
        public void SetTargetFrameRate(int framesPerSecond) => Targets.Add(framesPerSecond);
        /// <summary>
        /// Recorded as 144 in the same list as the explicit targets, so a test reads both kinds of
        /// call as one sequence, such as 144, 30, 144.
        /// </summary>
        public void FollowScreenRefreshRate() => Targets.Add(ScreenRefreshRate);
    }

    /// <summary>Counts its answers, so a test sees the line written again.</summary>
    private sealed class CountingLine : IClientVersionService
    {
        private int _lines;
        public string Version => "1.2.3";
        public string Build => "45";
        public string CompleteInfoFormatted => "line " + ++_lines;
    }

    public sealed class SignedIn : IPlayFabAuthenticationService, IHalvardInstallationService
    {
        /// <summary>
        /// The login id that AuthenticationId exposes. It starts empty, and setting it plays the
        /// arrival of the id; IsAuthenticated stays false all the while.
        /// </summary>
        public ReactiveProperty<string> PlayFab { get; } = new("");
        public ReadOnlyReactiveProperty<bool> IsAuthenticated { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<string> AuthenticationId => PlayFab;
        public ReadOnlyReactiveProperty<string> OrlundId { get; } = new ReactiveProperty<string>("");
        public ReadOnlyReactiveProperty<bool> IsInstalled { get; } = new ReactiveProperty<bool>(false);
        public IPromise<Unit> Install() => Promise.Resolve();
        public void OverrideOrlundId(string orlundId, string playerSecret) { }
    }

    public sealed class CloudSaveEntry : ICloudSaveSettingsEntry
    {
        public int Opens { get; private set; }
        public ReactiveProperty<bool> Interactable { get; } = new(true);
        public ReactiveProperty<bool> Conflict { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsInteractable => Interactable;
        public ReadOnlyReactiveProperty<bool> ShowsConflictMark => Conflict;
        /// <summary>
        /// Counts without looking at Interactable, so a tap that the button should have held back
        /// shows up as one too many.
        /// </summary>
        public void Open() => Opens++;
    }

    public sealed class SupportDesk : IHelpshiftService
    {
        public int Faqs { get; private set; }
        /// <summary>
        /// Changes only when a test sets it, since RequestUnreadMessagesCount does nothing here.
        /// </summary>
        public ReactiveProperty<long> Unread { get; } = new(0);
        public ReadOnlyReactiveProperty<long> UnreadMessagesCount => Unread;
        public ReadOnlyReactiveProperty<bool> Initialized { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> PushNotificationsInitialized { get; } = new ReactiveProperty<bool>(false);
        public void Setup() { }
        public void SetupPushNotificationSubscriptions(string token) { }
        public void ShowConversation() { }
        /// <summary>
        /// Only the FAQ is counted. ShowConversation leaves no trace, so a contact button that
        /// opened a conversation instead would fail the test on Faqs.
        /// </summary>
        public void ShowFaq() => Faqs++;
        public void RequestUnreadMessagesCount(bool shouldFetchFromServer) { }
    }

    /// <summary>Each request with whether the stored switch allowed it at that moment.</summary>
    public sealed class RecordingVibration(IPlayerPrefs prefs) : IVibrationService
    {
        public List<(VibrationType Type, bool Enabled)> Requests { get; } = new();
        /// <summary>
        /// Recorded whatever the preference says: a request made while vibration is off appears as
        /// (type, false) instead of being dropped, so an empty list means that nothing was asked
        /// for.
        /// </summary>
        public void Vibrate(VibrationType type) => Requests.Add((type, prefs.IsVibrationEnabled));
    }
}
