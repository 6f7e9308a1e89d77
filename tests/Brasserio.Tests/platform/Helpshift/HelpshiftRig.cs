/*
 * Wires a ServerHelpshiftService to fakes so that tests can drive it and read back what it did.
 * Input goes in through Listener, Language, Push and Clock; output is read from the service's own
 * properties, from the texts and dictionaries RecordingSdk collects, and from the errors in Log.
 * The constructor only builds the service, so a test calls Initialize, Setup or both itself,
 * depending on what it checks. Some of the nested fakes also serve the tests that run against a
 * real server.
 */
using Brasserio.Engine;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Promises;
using Brasserio.Services.Firebase;
using Brasserio.Services.Helpshift;
using Brasserio.Services.Helpshift.CustomIssueFields;
using Brasserio.Tests.Core.BuildInformation;
using R3;

namespace Brasserio.Tests.Platform.Helpshift;

/// <summary>The desk's service over a recording SDK, on the virtual clock, with a configuration for Linux only.</summary>
internal sealed class HelpshiftRig : IDisposable
{
    /// <summary>
    /// The property initialisers below run before this body, so Log, Clock, Sdk and the others
    /// already exist here. With withListener false only the optional listener argument becomes
    /// null; the service still gets Listener as its first argument, and tests can still raise
    /// events on it.
    /// </summary>
    public HelpshiftRig(RuntimePlatform platform = RuntimePlatform.Linux, bool withListener = true)
    {
        Listener = new HelpshiftEventListener(Log);
        // Linux is the one platform with an entry, so passing any other platform exercises the
        // path without configuration.
        var config = new HelpshiftConfig([new HelpshiftConfigEntry(RuntimePlatform.Linux, "app_linux", "desk.test", true, false)]);
        Service = new ServerHelpshiftService(Listener, new NoBasicFields(), new NoProgression(), Language, Log, Clock, config,
            withListener ? Listener : null, Sdk, new FakeApplicationPlatform { Platform = platform }, Push);
    }

    public VirtualTimeProvider Clock { get; } = new();
    public RecordingSdk Sdk { get; } = new();
    public WrapperLog Log { get; } = new();
    public PushSdk Push { get; } = new();
    public FixedLanguage Language { get; } = new();
    public HelpshiftEventListener Listener { get; }
    public ServerHelpshiftService Service { get; }

    /// <summary>
    /// Matches the recorded text exactly. A bool is formatted as "True", so requests made with
    /// false are not counted.
    /// </summary>
    public int CountRequests => Sdk.Calls.Count(c => c == "RequestUnreadMessageCount(True)");

    public void Dispose()
    {
        // The service is disposed before the listener it was built on.
        Service.Dispose();
        Listener.Dispose();
    }

    /// <summary>
    /// Writes commands into Calls as text with their arguments, in the order they came, so one list
    /// can prove both what was called and in which order. Push data goes only to Pushes and leaves
    /// no entry in Calls. The dictionaries are kept by reference, so a later change by the caller
    /// would show in them.
    /// </summary>
    internal sealed class RecordingSdk : IHelpshiftSdkWrapper
    {
        public List<string> Calls { get; } = [];
        public List<IReadOnlyDictionary<string, object>> Pushes { get; } = [];
        public List<IReadOnlyDictionary<string, object>> Opened { get; } = [];
        /// <summary>
        /// Null until Install is called; a second Install would replace it.
        /// </summary>
        public IReadOnlyDictionary<string, object>? InstallConfig { get; private set; }

        public void Install(string platformId, string domainName, IReadOnlyDictionary<string, object> extraConfig)
        {
            Calls.Add($"Install({platformId}, {domainName})");
            InstallConfig = extraConfig;
        }

        public void SetHelpshiftEventsListener(IHelpshiftEventsListener listener) => Calls.Add("SetHelpshiftEventsListener");
        public void SetSDKLanguage(string isoLanguageCode) => Calls.Add($"SetSDKLanguage({isoLanguageCode})");
        public void RegisterPushToken(string token) => Calls.Add($"RegisterPushToken({token})");
        public void RequestUnreadMessageCount(bool shouldFetchFromServer) => Calls.Add($"RequestUnreadMessageCount({shouldFetchFromServer})");
        public void HandlePushNotification(IReadOnlyDictionary<string, object> data) => Pushes.Add(data);

        public void ShowConversation(IReadOnlyDictionary<string, object> data)
        {
            Calls.Add("ShowConversation");
            Opened.Add(data);
        }

        public void ShowFaq(IReadOnlyDictionary<string, object> data)
        {
            Calls.Add("ShowFaq");
            Opened.Add(data);
        }
    }

    /// <summary>
    /// Keeps errors and criticals for assertions and drops debug and warning messages, so a test
    /// cannot see those.
    /// </summary>
    internal sealed class WrapperLog : IHelpshiftWrapperLogger
    {
        public List<string> Errors { get; } = [];
        public List<string> Criticals { get; } = [];
        public void Debug(string message, params object[] args) { }
        public void Warning(string message, params object[] args) { }
        public void Error(string message) => Errors.Add(message);
        public void Critical(string message) => Criticals.Add(message);
    }

    /// <summary>
    /// Code is the writable side and LanguageCode a read-only view of the same property. A new
    /// subscriber receives the current value at once, "en" unless a test changed it.
    /// </summary>
    internal sealed class FixedLanguage : IHelpshiftLanguageProvider
    {
        public ReactiveProperty<string> Code { get; } = new("en");
        public ReadOnlyReactiveProperty<string> LanguageCode => Code;
    }

    internal sealed class PushSdk : IFirebaseSdk
    {
        /// <summary>
        /// A Subject does not replay, so a message sent before the service has subscribed is lost.
        /// </summary>
        public Subject<PushMessage> Messages { get; } = new();
        public Observable<PushMessage> MessageReceived => Messages;
        /// <summary>
        /// Throws so that a test fails loudly if the code under test ever reaches for the
        /// dependency check.
        /// </summary>
        public IPromise<FirebaseDependencyStatus> CheckAndFixDependencies() => throw new NotSupportedException();
        public void SetAnalyticsCollectionEnabled(bool enabled) { }
        public void LogEvent(string name) { }
        /// <summary>
        /// No token ever arrives this way; tests hand the token to the service directly.
        /// </summary>
        public Observable<string> TokenReceived => Observable.Never<string>();
        public void SetTokenRegistrationOnInitEnabled(bool enabled) { }
        public void CrashLog(string message) { }
        public void RecordException(Exception exception) { }
        public void SetUserId(string userId) { }
        public void SetCustomKey(string key, string value) { }
    }

    private sealed class NoBasicFields : IBasicCustomIssueFieldProvider
    {
        public IReadOnlyList<ICustomIssueField> GetBasicCustomIssueFields() => [];
    }

    /// <summary>
    /// Even with no fields from either provider the service sends a progression info entry, which
    /// the test on custom issue fields relies on.
    /// </summary>
    private sealed class NoProgression : IProgressionInfoFieldProvider
    {
        public IReadOnlyList<ICustomIssueField> GetProgressionInfoFields() => [];
    }
}
