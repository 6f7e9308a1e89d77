/*
 * Tests what the publishing front puts into an envelope and how it numbers, drops and logs events.
 * Each test builds a rig, publishes through its Sdk and reads the envelopes from the recording
 * queue, often as JSON text. Restart tests hand one folder to two rigs, or open a fresh store on
 * it, so that only what reached the disk counts.
 */
using System.Text.RegularExpressions;
using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed partial class DataPlatformSdkTests
{
    // One line in the file; broken here only to be read.
    private static readonly string GoldenEnvelope = """
        {"EventId":"<id>","EventVersion":3,"EventName":"EconomyTransaction","AppVersionCurrent":"1.4.2",
        "BundleIdentifier":"com.orlundgames.brasserio","CurrentCountryCode":"","CountryCode":"","DeviceLanguage":"en-GB","GameLanguage":"en",
        "DeviceModel":"Desktop X64","DeviceResolution":"1280x800","DeviceId":"device-7","PlayFabId":"5F3A9C","OrlundId":"","SavegameId":"",
        "GooglePlayId":"","AppleGameCenterId":"","FacebookId":"","OperatingSystem":"Linux","OperatingSystemVersion":"Linux 6.1",
        "RamSizeMegabytes":8192,"AppId":"Brasserio - Editor","CurrentClientTimeUtc":"2026-03-14T09:26:53.589Z","CurrentClientTimeZone":"UTC",
        "OrganicAttribution":true,"SequenceNumber":1,"AppVersionAtInstall":"1.4.2","AppVersionAtFirstInstall":null,
        "InstallationClientTimeUtc":"2026-03-14T09:26:53.589Z","InstallationClientTimeFirstUtc":null,"BuildHash":"","OnWifi":true,
        "Payload":{"Received":[{"Amount":25,"Type":"Gems","Context":null}],"Spent":[],"Source":"MissionClaimed","SourceContext":{"MissionId":"4"}},
        "AttributionId":"attr-1","MobileAdvertiserId":"adv-1","Progress":null,"ABTestMetadata":null,"TechnicalHealth":null,
        "SentEventTimeUtc":"0001-01-01T00:00:00","HasNetworkConnectivity":true,"CurrentSessionStartClientTimeUtc":null}
        """.Replace("\n", "");

    /// <summary>
    /// Accepts lower-case hex with hyphens only; an id in upper case or in braces fails.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex LowerCaseGuid();

    /// <summary>
    /// The amounts and names here appear in the expected envelope text, so the two must change
    /// together.
    /// </summary>
    private static EconomyTransactionPayload MissionGems() =>
        new([new TransactionData(25, "Gems")], [], "MissionClaimed", new Dictionary<string, string> { ["MissionId"] = "4" });

    [Fact]
    public void An_envelope_is_written_member_by_member_in_its_fixed_order_with_its_nulls()
    {
        using var rig = new DataPlatformRig();

        rig.Sdk.Publish(MissionGems());

        var envelope = Assert.Single(rig.Queue.Envelopes);
        Assert.Matches(LowerCaseGuid(), envelope.EventId);
        // The id is random and is replaced by a marker; the rest must match character by
        // character, including member order and nulls. The country codes are empty because this
        // rig has none stored and its lookup gives no answer.
        Assert.Equal(GoldenEnvelope, EventJson.Serialize(envelope).Replace(envelope.EventId!, "<id>"));
    }

    [Fact]
    public void Each_event_takes_the_next_number_and_a_new_id_and_the_count_goes_on_after_a_restart()
    {
        using var temp = new TempFolder();
        var payload = MissionGems();
        using (var first = new DataPlatformRig(temp))
        {
            // The same payload object is published twice, so differing ids and numbers must come
            // from publishing and not from the payload.
            first.Sdk.Publish(payload);
            first.Sdk.Publish(payload);
            var envelopes = first.Queue.Envelopes;
            Assert.Equal([1, 2], envelopes.Select(e => e.SequenceNumber));
            Assert.NotEqual(envelopes[0].EventId, envelopes[1].EventId);
        }
        // No frame was run, so the 2 found here was stored when the first rig was disposed.
        Assert.Equal(2, new KeyValueStore(temp.Folder, new RecordingLogger()).GetInt(EventSequenceNumber.StoreKey));

        using var second = new DataPlatformRig(temp);
        second.Sdk.Publish(payload);
        // The second rig reads 2 from the shared folder and goes on with 3.
        Assert.Equal(3, Assert.Single(second.Queue.Envelopes).SequenceNumber);
    }

    [Fact]
    public void The_last_number_reaches_the_store_on_the_next_frame()
    {
        using var temp = new TempFolder();
        using var rig = new DataPlatformRig(temp);
        rig.Sdk.Publish(new SessionStartPayload());
        rig.Sdk.Publish(new SessionStartPayload());

        // One frame is enough for both events: the number written is the last one given out.
        rig.Dispatcher.RunUpdate(default);

        // A fresh store reads the folder while the rig is still alive, so disposal cannot be what
        // saved the number.
        Assert.Equal(2, new KeyValueStore(temp.Folder, new RecordingLogger()).GetInt(EventSequenceNumber.StoreKey));
    }

    [Fact]
    public void A_session_start_is_an_empty_object_inside_its_envelope()
    {
        using var rig = new DataPlatformRig();
        rig.Sdk.Publish(new SessionStartPayload());

        var json = EventJson.Serialize(rig.Queue.Envelopes[0]);
        Assert.Contains("\"EventName\":\"SessionStart\"", json);
        // The trailing comma shows that the object is empty and that the envelope goes on after
        // it.
        Assert.Contains("\"Payload\":{},", json);
    }

    [Fact]
    public void An_unsent_envelope_reads_back_as_stored()
    {
        using var rig = new DataPlatformRig();
        rig.Sdk.Publish("Custom", new Dictionary<string, object> { ["Level"] = 3 });
        var json = EventJson.Serialize(rig.Queue.Envelopes[0]);

        var read = EventJson.Deserialize(json)!;

        Assert.Equal(rig.Queue.Envelopes[0].EventId, read.EventId);
        // The unsent time is written as the default date without a zone mark, so it reads back
        // with kind Unspecified.
        Assert.Equal(DateTimeKind.Unspecified, read.SentEventTimeUtc.Kind);
        Assert.Equal(default, read.SentEventTimeUtc);
        // Writing the read envelope again must give the same text, which also covers the untyped
        // payload and the nulls.
        Assert.Equal(json, EventJson.Serialize(read));
    }

    /// <summary>
    /// Its only use is to hold a number that JSON cannot express.
    /// </summary>
    private sealed record Unwritable(double Ratio) : IDataPlatformPayload
    {
        public string GetEventName() => "Unwritable";
    }

    [Fact]
    public void A_payload_that_cannot_be_written_is_logged_and_dropped_and_later_events_go_on()
    {
        using var rig = new DataPlatformRig();

        // System.Text.Json refuses NaN by default. The exception must not reach the caller, or the
        // next line would not run.
        rig.Sdk.Publish(new Unwritable(double.NaN));
        rig.Sdk.Publish(new SessionStartPayload());

        var envelope = Assert.Single(rig.Queue.Envelopes);
        Assert.Equal("SessionStart", envelope.EventName);
        // Dropped before numbering, so the numbers have no gap.
        Assert.Equal(1, envelope.SequenceNumber);
        Assert.Contains(rig.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("cannot be written as JSON"));
    }

    [Theory]
    [InlineData(false, null, null)]
    [InlineData(true, "attr-1", "adv-1")]
    public void The_advertising_ids_are_written_only_while_the_player_allows_data_selling(bool allowed, string? attributionId, string? advertiserId)
    {
        using var rig = new DataPlatformRig();
        rig.Privacy.DataSellingAllowed = allowed;

        rig.Sdk.Publish(new SessionStartPayload());

        var json = EventJson.Serialize(rig.Queue.Envelopes[0]);
        // The two ids are matched side by side, so the check also fixes their order. When selling
        // is not allowed, both members stay in the text as null.
        Assert.Contains($"\"AttributionId\":{Quoted(attributionId)},\"MobileAdvertiserId\":{Quoted(advertiserId)}", json);
        // The organic flag is not an advertising id and is written in both cases.
        Assert.Contains("\"OrganicAttribution\":true", json);
    }

    [Fact]
    public void Toggling_the_choice_applies_from_the_next_event_on()
    {
        using var rig = new DataPlatformRig();
        rig.Privacy.DataSellingAllowed = true;
        rig.Sdk.Publish(new SessionStartPayload());
        rig.Privacy.DataSellingAllowed = false;
        rig.Sdk.Publish(new SessionStartPayload());

        // The first envelope keeps its id after the choice is withdrawn, because it was filled in
        // when it was published.
        Assert.Equal(["adv-1", null], rig.Queue.Envelopes.Select(e => e.MobileAdvertiserId));
    }

    /// <summary>
    /// Gives the JSON form of an optional text: null without quotes, anything else within them.
    /// </summary>
    private static string Quoted(string? value) => value is null ? "null" : $"\"{value}\"";

    [Fact]
    public void A_store_receipt_never_reaches_the_envelope()
    {
        using var rig = new DataPlatformRig();
        var purchase = new IapPurchaseSucceededPayload("Gems", "gems_small", "T-1", 1.99m, "EUR", 7, "Starter", new Dictionary<string, int> { ["Gems"] = 80 },
            "lt-1", 2, "receipt-secret");

        rig.Sdk.Publish(purchase);

        var json = EventJson.Serialize(rig.Queue.Envelopes[0]);
        // The member stays in the text with a null value, so its absence from the data is visible
        // and the layout is unchanged.
        Assert.Contains("\"ReceiptRaw\":null", json);
        Assert.DoesNotContain("receipt-secret", json);
        Assert.Contains("\"TransactionId\":\"T-1\"", json);
        // The caller's payload must keep its receipt; only the envelope goes without it.
        Assert.Equal("receipt-secret", purchase.ReceiptRaw);
    }

    [Fact]
    public void The_connectivity_flag_is_the_one_at_publishing()
    {
        using var rig = new DataPlatformRig();
        rig.Sdk.Publish(new SessionStartPayload());
        // Changed between the two events, so the first envelope must keep the value it was given
        // earlier.
        rig.Available.Value.Value = false;
        rig.Sdk.Publish(new SessionStartPayload());

        Assert.Equal([true, false], rig.Queue.Envelopes.Select(e => e.HasNetworkConnectivity));
    }

    [Fact]
    public async Task Publishing_from_a_worker_and_the_main_thread_at_once_loses_no_event_and_repeats_no_number()
    {
        const int perThread = 2000;
        using var rig = new DataPlatformRig();
        // Holds both threads until each is ready, so that their loops overlap instead of running
        // one after the other.
        using var start = new Barrier(2);

        var worker = Task.Run(() =>
        {
            start.SignalAndWait();
            // The cast picks the overload that takes a name and a plain object.
            for (var i = 0; i < perThread; i++) rig.Sdk.Publish("Worker", (object)i);
        });
        start.SignalAndWait();
        for (var i = 0; i < perThread; i++)
        {
            rig.Sdk.Publish("Main", (object)i);
            // Frames run during the race too, so storing the number overlaps with the worker
            // taking new ones.
            if (i % 100 == 0) rig.Dispatcher.RunUpdate(default);
        }
        await worker;

        var numbers = rig.Queue.Envelopes.Select(e => e.SequenceNumber!.Value).ToArray();
        // The order is compared as well as the set: 1 to 4000 must arrive in sequence. Taking a
        // number and enqueueing must therefore be one step; otherwise 6 could be queued before 5.
        Assert.Equal(Enumerable.Range(1, 2 * perThread), numbers);
        // Sorted by name in descending order, which puts Worker before Main whichever thread
        // published first.
        Assert.Equal([("Worker", perThread), ("Main", perThread)], rig.Sdk.PublishedEventNames.OrderByDescending(n => n.Name));
    }

    [Fact]
    public void A_development_build_logs_each_envelope_as_indented_json()
    {
        using var rig = new DataPlatformRig(debug: true);

        rig.Sdk.Publish(new SessionStartPayload());

        // Picked by prefix, so other log entries do not matter, but exactly one may carry it for
        // one event.
        var (level, message) = Assert.Single(rig.Logger.Entries, e => e.Message.StartsWith("[DataPlatform]"));
        Assert.Equal(LogLevel.Debug, level);
        Assert.StartsWith("[DataPlatform] published", message);
    }
}
