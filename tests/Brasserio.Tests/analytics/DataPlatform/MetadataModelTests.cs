/*
 * Checks how the metadata model decides which envelope fields are missing, how it fills them at
 * sending, and how installation data lasts over restarts. The first class drives a DataPlatformRig
 * directly; the second joins rigs to a running TestServer for the country lookup. Rigs built on
 * one TempFolder read the same stored data, so a second rig on the folder plays a restart. A
 * special answer to /check has to be queued before a rig starts or its clock moves, because that
 * is when the request goes out.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPlatform;
using Brasserio.Server.Faults;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed class MetadataModelTests
{
    [Fact]
    public void With_only_the_PlayFab_id_missing_exactly_it_is_listed_and_the_allowance_completes_without_changing_the_list()
    {
        // Both countries are stored beforehand, because an empty one would be listed as incomplete
        // too and the PlayFab id would not be the only gap.
        using var temp = DataPlatformRig.WithCountries("FR", "FR");
        using var rig = new DataPlatformRig(temp);
        rig.Client.PlayFabId = "";
        rig.Metadata.CheckComplete();

        Assert.Equal(["PlayFabId"], rig.Metadata.IncompleteProperties.CurrentValue);
        Assert.False(rig.Metadata.Complete.CurrentValue);

        rig.Metadata.SetAllowIncompleteMetadata(true);
        Assert.True(rig.Metadata.Complete.CurrentValue);
        Assert.Equal(["PlayFabId"], rig.Metadata.IncompleteProperties.CurrentValue);

        // The allowance is withdrawn before the id is filled in; left on, it alone would make
        // Complete true and the assert below would say nothing about the id.
        rig.Metadata.SetAllowIncompleteMetadata(false);
        rig.Client.PlayFabId = "5F3A9C";
        rig.Metadata.CheckComplete();
        Assert.True(rig.Metadata.Complete.CurrentValue);
        Assert.Empty(rig.Metadata.IncompleteProperties.CurrentValue);
    }

    /// <summary>
    /// The rig's client supplies 5F3A9C by default: null and empty both take it, while an envelope
    /// that already holds 0AB1 keeps it although the client's id differs.
    /// </summary>
    [Theory]
    [InlineData(null, "5F3A9C")]
    [InlineData("", "5F3A9C")]
    [InlineData("0AB1", "0AB1")]
    public void At_sending_an_empty_essential_field_is_filled_and_a_present_one_kept(string? cached, string sent)
    {
        using var rig = new DataPlatformRig();
        // The round trip through JSON tests the envelope as it is after being read back from text,
        // not as it was built.
        var envelope = EventJson.Deserialize(EventJson.Serialize(new EventDto("SessionStart", null) { PlayFabId = cached }))!;

        rig.Metadata.UpdateEssential(envelope);

        Assert.Equal(sent, envelope.PlayFabId);
    }

    [Fact]
    public void At_sending_the_attribution_id_stays_out_while_the_player_has_not_agreed_to_data_selling()
    {
        using var rig = new DataPlatformRig();
        rig.Privacy.DataSellingAllowed = false;
        var envelope = new EventDto("SessionStart", null);

        rig.Metadata.UpdateEssential(envelope);

        // The filled device id proves that the update ran, so the two nulls come from the refused
        // consent and not from an update that did nothing.
        Assert.Equal((null, null, "device-7"), (envelope.AttributionId, envelope.MobileAdvertiserId, envelope.DeviceId));
    }

    [Fact]
    public void The_install_time_and_version_are_written_once_and_survive_an_update_of_the_game()
    {
        using var temp = new TempFolder();
        DateTime? installed;
        // The first rig is closed before the next one opens the same folder. It runs as version
        // 1.4.2, the rig's default, which is the install version expected below.
        using (var first = new DataPlatformRig(temp))
            installed = first.Installation.InstallTime;

        // With a new version and a clock thirty days on, a second write of either value would show
        // up as 1.5.0 or as the later date.
        using var updated = new DataPlatformRig(temp, version: "1.5.0", start: DataPlatformRig.Now.AddDays(30));
        updated.Sdk.Publish(new SessionStartPayload());

        Assert.Equal(DataPlatformRig.Now.UtcDateTime, installed);
        Assert.Equal((installed, "1.4.2"), (updated.Installation.InstallTime, updated.Installation.VersionAtInstall));
        var envelope = updated.Queue.Envelopes.Single();
        Assert.Equal(("1.5.0", "1.4.2", installed), (envelope.AppVersionCurrent, envelope.AppVersionAtInstall, envelope.InstallationClientTimeUtc));
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("")]
    public void A_stored_install_time_that_is_no_date_time_reads_as_none(string stored)
    {
        using var temp = new TempFolder();
        var store = new KeyValueStore(temp.Folder, new RecordingLogger());
        // The raw text is planted under the store's own key, so the getter has to cope with it:
        // null is expected, not an exception.
        store.SetString(InstallationDataStore.InstallTimeKey, stored);

        Assert.Null(new InstallationDataStore(store).InstallTime);
    }
}

/// <summary>The country lookup through the real server's geolocation check, the game's clock virtual.</summary>
public sealed class CountryLookupTests : IAsyncLifetime
{
    private readonly TestServer _server = new();
    private readonly PumpedMainThread _main = new();
    private readonly TempFolder _temp = new();
    /// <summary>
    /// Filled by Start, so that DisposeAsync can close the rigs and SettleLookup can add up their
    /// ended requests.
    /// </summary>
    private readonly List<DataPlatformRig> _rigs = [];

    public Task InitializeAsync() => _server.InitializeAsync();

    public async Task DisposeAsync()
    {
        // Rigs go first, since they use the dispatcher, the folder and the server that are closed
        // after them.
        foreach (var rig in _rigs) rig.Dispose();
        _main.Dispose();
        _temp.Dispose();
        await _server.DisposeAsync();
    }

    private DataPlatformRig Start(DateTimeOffset? at = null)
    {
        // Each call shares the one folder, so a second call acts as a restart with the stored
        // countries and lookup time. Only the geolocation client is pointed at the test server.
        var rig = new DataPlatformRig(_temp, dispatcher: _main.Dispatcher, start: at,
            geo: r => new GeoCountryClient(r.Logger, "key-7f3", r.Connectivity, new ReactiveProperty<Uri?>(_server.BaseAddress)));
        _rigs.Add(rig);
        return rig;
    }

    private int Lookups => _server.Faults.RequestsTo("/check").Count;

    // The server was asked and its answer, or the failure, reached the lookup.
    private async Task SettleLookup(int count)
    {
        await _main.Until(() => Lookups == count);
        // Both counts run over all rigs since the test began, so a restart does not reset them and
        // count is a total.
        await _main.Until(() => _rigs.Sum(r => r.Www.GetsEnded) == count);
    }

    [Fact]
    public async Task The_first_country_stays_for_good_while_a_later_one_becomes_current_and_two_days_pass_between_lookups()
    {
        var rig = Start();
        await _main.Until(() => rig.Installation.CountryCode == "FR");
        Assert.Equal("FR", rig.Installation.CurrentCountryCode);
        Assert.Empty(rig.Metadata.IncompleteProperties.CurrentValue);

        _server.Faults.Next("/check", new FaultAnswer.Status(200, """{"country_code":"DE","time_zone":{"current_time":"2026-03-16T10:00:00+01:00"}}"""));
        // 47 hours after the first answer no new request may have gone out; the next hour
        // completes the 48 and brings the DE answer queued above.
        rig.Clock.Advance(TimeSpan.FromHours(47));
        Assert.Equal(1, Lookups);
        rig.Clock.Advance(TimeSpan.FromHours(1));

        await _main.Until(() => rig.Installation.CurrentCountryCode == "DE");
        Assert.Equal("FR", rig.Installation.CountryCode);
        Assert.Equal(2, Lookups);
    }

    // Left empty, the country would keep every envelope incomplete, so nothing would ever be sent from a machine the
    // lookup cannot place; "XX" stands in until a real country comes.
    public static TheoryData<FaultAnswer> NoCountry => new()
    {
        new FaultAnswer.Status(200, "{}"),
        new FaultAnswer.Status(200, """{"success":false,"error":{"code":101,"type":"invalid_access_key"}}"""),
    };

    [Theory]
    [MemberData(nameof(NoCountry))]
    public async Task An_answer_without_a_country_completes_the_envelopes_as_XX_until_a_real_country_comes_two_days_later(FaultAnswer answer)
    {
        _server.Faults.Next("/check", answer);
        var rig = Start();
        await SettleLookup(1);

        Assert.Equal(("XX", "XX"), (rig.Installation.CountryCode, rig.Installation.CurrentCountryCode));
        Assert.Empty(rig.Metadata.IncompleteProperties.CurrentValue);
        // The access key given to the client in Start must not reach the log, even when the answer
        // is an error about that key.
        Assert.DoesNotContain(rig.Logger.Entries, e => e.Message.Contains("key-7f3", StringComparison.Ordinal));

        // The wait carries over the restart: one day before it plus 23 hours makes 47, still too
        // early, and one hour more makes 48. The first rig's clock stands still from here on.
        var restarted = Start(rig.Clock.GetUtcNow() + TimeSpan.FromDays(1));
        restarted.Clock.Advance(TimeSpan.FromHours(23));
        Assert.Equal(1, Lookups);

        restarted.Clock.Advance(TimeSpan.FromHours(1));
        await _main.Until(() => restarted.Installation.CountryCode == "FR");
        Assert.Equal("FR", restarted.Installation.CurrentCountryCode);
    }

    [Fact]
    public async Task An_empty_answer_stores_no_country_and_the_lookup_comes_again_after_two_days()
    {
        _server.Faults.Next("/check", new FaultAnswer.Empty());
        var rig = Start();
        await SettleLookup(1);

        // Unlike an answer of "{}", which gives XX, an empty body leaves both countries blank, so
        // the envelopes stay incomplete.
        Assert.Equal(("", ""), (rig.Installation.CountryCode, rig.Installation.CurrentCountryCode));
        Assert.Equal(["CountryCode", "CurrentCountryCode"], rig.Metadata.IncompleteProperties.CurrentValue);

        var restarted = Start(rig.Clock.GetUtcNow() + TimeSpan.FromDays(2));
        restarted.Clock.Advance(TimeSpan.FromHours(1));
        await _main.Until(() => restarted.Installation.CountryCode == "FR");
        Assert.Empty(restarted.Metadata.IncompleteProperties.CurrentValue);
    }

    [Fact]
    public async Task A_lookup_that_got_no_answer_is_tried_again_within_the_hour()
    {
        _server.Faults.Next("/check", new FaultAnswer.Drop());
        var rig = Start();
        await SettleLookup(1);
        Assert.Equal("", rig.Installation.CountryCode);
        // With no answer there is no update time, so the two-day wait has not begun and one hour
        // is enough for the next try.
        Assert.Null(rig.Installation.LastCountryCodeUpdateTime);

        rig.Clock.Advance(TimeSpan.FromHours(1));

        await _main.Until(() => rig.Installation.CountryCode == "FR");
    }
}
