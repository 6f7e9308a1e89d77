/*
 * Exercises the privacy service over a real preference file, asserting on what it reads back, what
 * it writes to storage and what it announces. Every test case gets its own PrivacyRig, because
 * xUnit builds a new instance of the class per case, and Dispose releases it. Announcements are
 * observed on two channels: the OnPrivacyStateChanged stream and the payload list kept by the
 * rig's Analytics. Persistence is checked by opening a second store on the same folder.
 */
using Brasserio.Engine.Logging;
using Brasserio.Features.DataPrivacy;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Platform.DataPrivacy;

public sealed class DataPrivacyServiceTests : IDisposable
{
    private readonly PrivacyRig _rig = new();
    private DataPrivacyService Service => _rig.Service;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(nameof(IDataPrivacyService.UserAge), 0)]
    [InlineData(nameof(IDataPrivacyService.PersonalizedDataAllowed), false)]
    [InlineData(nameof(IDataPrivacyService.DataSellingAllowed), false)]
    [InlineData(nameof(IDataPrivacyService.IsUserAgeRestricted), true)]
    [InlineData(nameof(IDataPrivacyService.IsAnyDataRestricted), true)]
    [InlineData(nameof(IDataPrivacyService.DataSharingDisabledByRemote), false)]
    [InlineData(nameof(IDataPrivacyService.HasPassedConsentPromptOnce), false)]
    public void A_fresh_install_reads_nothing_given_and_nothing_allowed(string member, object expected) =>
        Assert.Equal(expected, typeof(IDataPrivacyService).GetProperty(member)!.GetValue(Service));

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(15, true, false)]
    [InlineData(16, false, true)]
    public void Below_the_consent_age_the_player_is_restricted_and_cannot_allow_anything(int age, bool restricted, bool stored)
    {
        // Both permissions are requested in every row, so a stored false can only come from the
        // age rule. 15 is the last restricted age and 16 the first free one; the age itself is
        // stored either way.
        Service.SetPrivacySettings(age, true, true);

        Assert.Equal(restricted, Service.GetIsUserAgeRestricted(age));
        Assert.Equal(restricted, Service.IsUserAgeRestricted);
        Assert.Equal((age, stored, stored), (Service.UserAge, Service.PersonalizedDataAllowed, Service.DataSellingAllowed));
        // One call gives one payload, even in the age 0 row, where the stored result (0, false,
        // false) equals what a fresh install already reads.
        var payload = Assert.IsType<PrivacyStateChangedPayload>(Assert.Single(_rig.Analytics.Payloads));
        Assert.Equal(new PrivacyStateChangedPayload("", "", age, stored, stored), payload);
        Assert.Equal("PrivacyStateChanged", payload.GetEventName());
    }

    [Fact]
    public void Subscribers_hear_of_a_change_before_analytics_and_the_choice_survives_a_restart()
    {
        var order = new List<string>();
        // The handler notes how many payloads exist when it runs. If publishing came first, the
        // entry would read "changed with 1 published".
        Service.OnPrivacyStateChanged.Subscribe(_ => order.Add($"changed with {_rig.Analytics.Payloads.Count} published"));

        Service.SetPrivacySettings(30, true, false);

        Assert.Equal(["changed with 0 published"], order);
        // A second store reads the file rather than the first store's memory, so the values must
        // be on disk once SetPrivacySettings returns.
        var next = new DataPrivacyStorage(_rig.Reopened());
        Assert.Equal((30, true, false), (next.UserAge, next.PersonalizedDataAllowed, next.DataSellingAllowed));
    }

    [Fact]
    public void The_remote_switch_withdraws_both_permissions_once_and_switching_it_off_grants_nothing_back()
    {
        Service.SetPrivacySettings(30, true, true);
        // Drops the payload of the setup call. The subscription also starts after it, so both
        // counts cover the remote switch alone.
        _rig.Analytics.Payloads.Clear();
        var changes = 0;
        Service.OnPrivacyStateChanged.Subscribe(_ => changes++);

        Service.SetDataSharingDisabledByRemote(true);

        Assert.Equal(1, changes);
        Assert.Equal(new PrivacyStateChangedPayload("", "", 30, false, false), Assert.Single(_rig.Analytics.Payloads));
        Assert.True(Service.IsAnyDataRestricted);

        Service.SetDataSharingDisabledByRemote(false);

        Assert.Equal(1, changes);
        Assert.Single(_rig.Analytics.Payloads);
        // Read from storage, not from the service, whose getters also answer false while the
        // switch is on. This shows that the stored permissions themselves were overwritten.
        Assert.False(_rig.Storage.PersonalizedDataAllowed);
        Assert.False(_rig.Storage.DataSellingAllowed);
    }

    [Fact]
    public void While_the_remote_switch_is_on_stored_permissions_read_false()
    {
        // Written straight to storage, because SetDataSharingDisabledByRemote would clear the
        // permissions. With true still stored, the false answers must come from the service's
        // getters.
        _rig.Storage.PersonalizedDataAllowed = true;
        _rig.Storage.DataSellingAllowed = true;
        _rig.Storage.DataSharingDisabledByRemote = true;

        Assert.False(Service.PersonalizedDataAllowed);
        Assert.False(Service.DataSellingAllowed);
        Assert.True(Service.IsAnyDataRestricted);
    }

    [Fact]
    public void Passing_the_prompt_is_stored_without_a_change_notice_or_a_payload()
    {
        var changes = 0;
        Service.OnPrivacyStateChanged.Subscribe(_ => changes++);

        Service.SetInitialPromptPassed();

        Assert.True(Service.HasPassedConsentPromptOnce);
        Assert.Equal(0, changes);
        Assert.Empty(_rig.Analytics.Payloads);
    }

    [Fact]
    public void Logging_a_fresh_install_lists_every_key_root_first_as_not_available()
    {
        var log = new TestEngineLog();

        DataPrivacyDebug.LogSettings(_rig.Store, log);

        // The whole report is a single log entry: a heading, then one line for each of seven keys.
        var lines = Assert.Single(log.Snapshot()).Split('\n');
        Assert.Equal("Data Privacy Settings:", lines[0]);
        Assert.Equal(7, lines.Length - 1);
        Assert.Equal(DataPrivacyKeys.KeyRoot + ": N/A", lines[1]);
        Assert.All(lines[1..], line => Assert.EndsWith(": N/A", line));
    }

    [Fact]
    public void Clearing_the_settings_forgets_every_stored_value()
    {
        Service.SetPrivacySettings(20, true, true);
        Service.SetInitialPromptPassed();

        DataPrivacyDebug.ClearSettings(_rig.Store);

        // Checked in a reopened store, so the removal must have reached the file. The service is
        // then asked again without being rebuilt, which would expose a cached copy of the old
        // value.
        Assert.All(DataPrivacyDebug.GetKeys(), key => Assert.False(_rig.Reopened().HasKey(key)));
        Assert.False(Service.HasPassedConsentPromptOnce);
    }
}
