/*
 * Checks which player ids a crash report carries, whatever the order of sign-in, consent and
 * platform start. Hand-driven fakes supply the PlayFab and Orlund ids, and
 * CrashlyticsInitializationService passes them to the crash adapter of the FirebaseRig.
 * IdsOfReport then logs an error and reads the ids from the stored report. LateSdk holds back the
 * dependency check, so that one test can finish both sign-ins before the platform is available.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Firebase;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using Brasserio.Services.Authentication;
using Brasserio.Services.Firebase;
using Brasserio.Services.Halvard;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.Firebase;

public sealed class CrashReportIdentityTests : IDisposable
{
    private sealed class PlayFabLogin : IPlayFabAuthenticationService
    {
        public ReactiveProperty<bool> Authenticated { get; } = new(false);
        public ReactiveProperty<string> Id { get; } = new("");
        public ReadOnlyReactiveProperty<bool> IsAuthenticated => Authenticated;
        public ReadOnlyReactiveProperty<string> AuthenticationId => Id;
    }

    private sealed class Installation : IHalvardInstallationService
    {
        public ReactiveProperty<bool> Installed { get; } = new(false);
        public ReactiveProperty<string> Id { get; } = new("");
        public ReadOnlyReactiveProperty<bool> IsInstalled => Installed;
        public ReadOnlyReactiveProperty<string> OrlundId => Id;
        /// <summary>
        /// Neither method takes part in these tests: the installation's state is set through
        /// Installed and Id, and a call here fails the test.
        /// </summary>
        public IPromise<Unit> Install() => throw new NotSupportedException();
        public void OverrideOrlundId(string orlundId, string playerSecret) => throw new NotSupportedException();
    }

    /// <summary>The desktop platform whose dependency check answers only when the test says so.</summary>
    private sealed class LateSdk(IFirebaseSdk inner) : IFirebaseSdk
    {
        /// <summary>
        /// CheckAndFixDependencies hands out this one promise, which stays pending until a test
        /// resolves it. The other members pass straight through to the inner platform, so reports
        /// still land in the rig's folder.
        /// </summary>
        public PromiseFacade<FirebaseDependencyStatus> Check { get; } = new();
        public IPromise<FirebaseDependencyStatus> CheckAndFixDependencies() => Check;
        public void SetAnalyticsCollectionEnabled(bool enabled) => inner.SetAnalyticsCollectionEnabled(enabled);
        public void LogEvent(string name) => inner.LogEvent(name);
        public Observable<string> TokenReceived => inner.TokenReceived;
        public void SetTokenRegistrationOnInitEnabled(bool enabled) => inner.SetTokenRegistrationOnInitEnabled(enabled);
        public Observable<PushMessage> MessageReceived => inner.MessageReceived;
        public void CrashLog(string message) => inner.CrashLog(message);
        public void RecordException(Exception exception) => inner.RecordException(exception);
        public void SetUserId(string userId) => inner.SetUserId(userId);
        public void SetCustomKey(string key, string value) => inner.SetCustomKey(key, value);
    }

    private readonly FirebaseRig _rig = new(dataSellingAllowed: true);
    private readonly PlayFabLogin _playFab = new();
    private readonly Installation _installation = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Initialize connects the two fakes and the consent setting to the crash adapter. It may run
    /// before or after the sign-ins and the platform start, as the tests below do.
    /// </summary>
    private void Start(FirebaseService firebase) =>
        new CrashlyticsInitializationService(_playFab, _installation, firebase, _rig.Privacy, _rig.Adapter).Initialize();

    private void SignIn()
    {
        // The id goes in before the flag, because a subscriber to the flag runs at once and would
        // otherwise see an empty id.
        _playFab.Id.Value = "PF-1234";
        _playFab.Authenticated.Value = true;
        _installation.Id.Value = "orlund-77";
        _installation.Installed.Value = true;
    }

    /// <summary>
    /// The rig rereads the report file on each call, so earlier reports are still in the list.
    /// Matching on the message picks the new one, and Single fails if a test uses the same message
    /// twice. Ids absent from the report become null.
    /// </summary>
    private (string? UserId, string? OrlundId) IdsOfReport(string message)
    {
        _rig.Logger.Error(message);
        var report = _rig.CrashReports().Single(r => (string)r["exception"]!["message"]! == message);
        return ((string?)report["userId"], (string?)report["customKeys"]?[CrashlyticsInitializationService.KeyOrlundId]);
    }

    [Fact]
    public void Reports_carry_the_playfab_id_and_the_orlund_id_once_both_sign_ins_are_done()
    {
        Start(_rig.Start());
        Assert.Equal((null, null), IdsOfReport("before the sign-ins"));

        SignIn();

        Assert.Equal(("PF-1234", "orlund-77"), IdsOfReport("after the sign-ins"));
        // Only the id changes while the player stays signed in; the Orlund id must survive the
        // change.
        _playFab.Id.Value = "PF-5678";
        Assert.Equal(("PF-5678", "orlund-77"), IdsOfReport("after a new sign-in"));
    }

    [Fact]
    public void Sign_ins_done_before_the_platform_comes_up_reach_the_reports_when_it_does()
    {
        var late = new LateSdk(_rig.Sdk);
        // Built by hand instead of through the rig's Start, which would use the rig's own
        // platform. It shares the rig's CrashLog and Logger, so IdsOfReport works unchanged.
        var firebase = new FirebaseService(late, _rig.Privacy, _rig.CrashLog, _rig.Logger);
        Start(firebase);
        SignIn();

        // Both ids are already known at this point and are not set again, so they can only reach
        // the report if they were kept or are read anew when the platform comes up.
        late.Check.Resolve(FirebaseDependencyStatus.Available);

        Assert.True(firebase.IsInitialized.CurrentValue);
        Assert.Equal(("PF-1234", "orlund-77"), IdsOfReport("the platform came up last"));
    }

    [Fact]
    public void Without_consent_to_data_collection_reports_are_kept_with_no_identity()
    {
        _rig.Privacy.DataSellingAllowed = false;
        Start(_rig.Start());
        SignIn();
        Assert.Equal((null, null), IdsOfReport("no consent"));

        // The two settings are opposites here and in the next change, so the result can only
        // follow the data selling choice and not the one for personalized data.
        _rig.Privacy.SetPrivacySettings(30, personalizedDataAllowed: false, dataSellingAllowed: true);
        Assert.Equal(("PF-1234", "orlund-77"), IdsOfReport("consent given"));

        _rig.Privacy.SetPrivacySettings(30, personalizedDataAllowed: true, dataSellingAllowed: false);
        Assert.Equal((null, null), IdsOfReport("consent withdrawn"));
    }
}
