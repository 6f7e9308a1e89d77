/*
 * Checks which player ids a crash report carries as sign-ins and consent change. Two fakes stand
 * for the sign-in services, and their reactive properties are set by hand.
 * CrashlyticsInitializationService joins them to the crash adapter of the FirebaseRig. Each check
 * logs an error through the rig and reads the ids back from the report written for it.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Firebase;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using Brasserio.Services.Authentication;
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
        /// The tests drive the installation through its properties alone, so a call to either
        /// method is unexpected and fails loudly.
        /// </summary>
        public IPromise<Unit> Install() => throw new NotSupportedException();
        public void OverrideOrlundId(string orlundId, string playerSecret) => throw new NotSupportedException();
    }

    private readonly FirebaseRig _rig = new(dataSellingAllowed: true);
    private readonly PlayFabLogin _playFab = new();
    private readonly Installation _installation = new();

    public void Dispose() => _rig.Dispose();

    private void Start(FirebaseService firebase) =>
        new CrashlyticsInitializationService(_playFab, _installation, firebase, _rig.Privacy, _rig.Adapter).Initialize();

    private void SignIn()
    {
        // Each id is set before its flag, so whatever reacts to the flag turning true already
        // finds the id in place.
        _playFab.Id.Value = "PF-1234";
        _playFab.Authenticated.Value = true;
        _installation.Id.Value = "orlund-77";
        _installation.Installed.Value = true;
    }

    /// <summary>
    /// Logs an error and finds its report by the message. Single throws on no match or on two, so a
    /// message may be used once per test. An id missing from the report comes back as null.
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
        // The signed-in flag stays true here, so the new id must reach the reports through the id
        // property itself.
        _playFab.Id.Value = "PF-5678";
        Assert.Equal(("PF-5678", "orlund-77"), IdsOfReport("after a new sign-in"));
    }

    [Fact]
    public void Without_consent_to_data_collection_reports_are_kept_with_no_identity()
    {
        _rig.Privacy.DataSellingAllowed = false;
        Start(_rig.Start());
        SignIn();
        Assert.Equal((null, null), IdsOfReport("no consent"));

        // The ids were set while consent was missing and are not set again, so giving consent has
        // to hand over the current values.
        _rig.Privacy.SetPrivacySettings(30, personalizedDataAllowed: false, dataSellingAllowed: true);
        Assert.Equal(("PF-1234", "orlund-77"), IdsOfReport("consent given"));

        _rig.Privacy.SetPrivacySettings(30, personalizedDataAllowed: true, dataSellingAllowed: false);
        Assert.Equal((null, null), IdsOfReport("consent withdrawn"));
    }
}
