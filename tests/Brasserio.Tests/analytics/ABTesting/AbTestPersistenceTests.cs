/*
 * Checks that received test configurations survive in the savegame and that its record list stays
 * in step with the observable AbTests dictionary. Most tests feed configurations through
 * ReceivedLumeoResponse and then read the dictionary, the savegame records or both. Restarted
 * sends the savegame through its own JSON into a new persistence, so what it returns has passed
 * both conversions. The last test goes further out and loads a savegame file with one damaged
 * record through the loader.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Features.ABTestingFeatures;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.Lumeo;
using Brasserio.Tests.App.SavegameSystem.Loading;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Analytics.ABTesting;

public sealed class AbTestPersistenceTests
{
    /// <summary>
    /// Takes the savegame's own settings, so that the tests see the same JSON shape and converters
    /// that stored files use.
    /// </summary>
    private static readonly JsonSerializerOptions SavegameJson = new JsonSerializerSettingsProvider(new JsonConvertersProvider()).GetSettings();

    /// <summary>
    /// Fills the fields with recognisable values, so that one lost or swapped on the way shows up
    /// when the whole object is compared. Only name, feature and enabled flag vary between tests.
    /// </summary>
    private static AbTestConfigurationDto Test(string name, string? feature = "AdTickets", bool? enabled = true) => new()
    {
        Name = name, Group = "B", SampleStartDate = new DateTime(2026, 4, 1, 0, 0, 0, DateTimeKind.Utc),
        SampleEndDate = new DateTime(2026, 5, 1, 0, 0, 0, DateTimeKind.Utc), StartDate = new DateTime(2026, 4, 2, 0, 0, 0, DateTimeKind.Utc),
        StartImmediately = true, EndDate = new DateTime(2026, 6, 1, 0, 0, 0, DateTimeKind.Utc), DisableFeatureOnEnd = false,
        Feature = feature, FeatureEnabled = enabled, FeaturePayload = "{\"Price\":3}", MainResponse = "m", TargetResponseValue = "v",
        TargetSampleSize = "s", SignificanceCriteria = "c", UpdateNumber = 4, TimeOfArrival = new DateTime(2026, 4, 3, 10, 0, 0),
        DevelopEnvironment = true, FromLumeo = true,
    };

    // Through the savegame's own JSON and a new persistence, as a restart reads it.
    private static AbTestDataCollectionPersistence Restarted(AbTestDataCollectionPersistence store, RecordingLogger? logger = null) =>
        new(JsonSerializer.Deserialize<AbTestDataCollectionSavegame>(JsonSerializer.Serialize(store.Savegame, SavegameJson), SavegameJson)!,
            logger ?? new RecordingLogger());

    /// <summary>
    /// The feature name is matched exactly: other casing, an unknown name and a number in text form
    /// all become "Dummy" and keep the flag. If either the name or the flag is missing, both are
    /// dropped, so "AdTickets" with null comes back as an empty name with null.
    /// </summary>
    [Theory]
    [InlineData("AdTickets", true, "AdTickets", true)]
    [InlineData("AdTickets", false, "AdTickets", false)]
    [InlineData("AdTickets", null, "", null)]
    [InlineData("", true, "", null)]
    [InlineData("adtickets", true, "Dummy", true)]
    [InlineData("NotAFeature", true, "Dummy", true)]
    [InlineData("5", true, "Dummy", true)]
    public void A_stored_test_round_trips_through_the_savegame(string feature, bool? enabled, string expectedFeature, bool? expectedEnabled)
    {
        var store = new AbTestDataCollectionPersistence(new AbTestDataCollectionSavegame(), new RecordingLogger());
        store.ReceivedLumeoResponse(Test("T", feature, enabled));

        var read = Restarted(store).AbTests["T"];

        // The expected value comes from the same helper, so apart from feature and flag each field
        // must come back as it was sent.
        Assert.Equal(Test("T", expectedFeature, expectedEnabled), read);
    }

    [Fact]
    public void A_record_is_stored_with_its_members_in_order_and_its_feature_as_a_number()
    {
        var store = new AbTestDataCollectionPersistence(new AbTestDataCollectionSavegame(), new RecordingLogger());
        store.ReceivedLumeoResponse(Test("T"));

        var record = JsonNode.Parse(JsonSerializer.Serialize(store.Savegame, SavegameJson))!["AbTestDataSavegames"]![0]!.AsObject();

        // Pins names and order together, so adding, renaming or moving a member fails here.
        // Segment and ContainsFeatureData are written although the helper sets neither.
        Assert.Equal(["Name", "Group", "Segment", "SampleStartDate", "SampleEndDate", "StartDate", "StartImmediately", "EndDate",
            "DisableFeatureOnEnd", "ContainsFeatureData", "Feature", "FeatureEnabled", "FeaturePayload", "MainResponse", "TargetResponseValue",
            "TargetSampleSize", "SignificanceCriteria", "UpdateNumber", "TimeOfArrival", "DevelopEnvironment", "FromLumeo"], record.Select(m => m.Key));
        // The file holds the enum's number and not its name, so renumbering AbTestFeatureType
        // would change what existing savegames mean.
        Assert.Equal((int)AbTestFeatureType.AdTickets, record["Feature"]!.GetValue<int>());
    }

    [Fact]
    public void A_test_received_again_replaces_its_entry_and_moves_its_record_to_the_end()
    {
        var store = new AbTestDataCollectionPersistence(new AbTestDataCollectionSavegame(), new RecordingLogger());
        store.ReceivedLumeoResponse(Test("A"));
        store.ReceivedLumeoResponse(Test("B"));
        var counts = new List<int>();
        var replaced = new List<string>();
        // Subscribed after A and B are in, so the lists record only what the two calls below
        // cause.
        using var countSubscription = store.AbTests.ObserveCountChanged().Subscribe(counts.Add);
        using var replaceSubscription = store.AbTests.ObserveReplace().Subscribe(r => replaced.Add(r.Key));

        store.ReceivedLumeoResponse(Test("A") with { UpdateNumber = 5 });
        // A null response is ignored: it adds no event and changes no record.
        store.ReceivedLumeoResponse(null);

        // No change of count means that the entry was replaced in one step. Removing and adding it
        // again would have shown two counts.
        Assert.Empty(counts);
        Assert.Equal(["A"], replaced);
        // The records behave differently from the dictionary entry: the old record of A goes and
        // the new one is appended, so A, B becomes B, A. InStoreOrder follows this order.
        Assert.Equal(["B", "A"], store.Savegame.AbTestDataSavegames.Select(r => r.Name));
        Assert.Equal(["B", "A"], store.InStoreOrder().Select(t => t.Name));
        Assert.Equal(5, store.AbTests["A"].UpdateNumber);
    }

    [Fact]
    public void A_loaded_list_naming_a_test_twice_keeps_the_later_record_and_says_so()
    {
        var savegame = new AbTestDataCollectionSavegame();
        // The records go straight into the savegame, because receiving A twice would already have
        // replaced the first one.
        savegame.AbTestDataSavegames.AddRange([
            AbTestDataCollectionPersistence.ToRecord(Test("A") with { UpdateNumber = 1 }),
            AbTestDataCollectionPersistence.ToRecord(Test("B")),
            AbTestDataCollectionPersistence.ToRecord(Test("A") with { UpdateNumber = 2 }),
        ]);
        var logger = new RecordingLogger();

        // The constructor does the clean-up. From A (1), B, A (2) it keeps B and the later A, and
        // it changes the passed savegame itself, which is why the assertion below can read it
        // there.
        var store = new AbTestDataCollectionPersistence(savegame, logger);

        Assert.Equal(2, store.AbTests["A"].UpdateNumber);
        Assert.Equal(["B", "A"], savegame.AbTestDataSavegames.Select(r => r.Name));
        Assert.Contains(logger.Errors, e => e.Contains("'A' twice"));
    }

    [Fact]
    public void Clearing_a_feature_leaves_no_record_and_no_entry_of_it()
    {
        var store = new AbTestDataCollectionPersistence(new AbTestDataCollectionSavegame(), new RecordingLogger());
        store.ReceivedLumeoResponse(Test("Gift", "SurpriseGift"));
        store.ReceivedLumeoResponse(Test("Tickets", "AdTickets"));

        // Matches by feature and not by test name, which is "Gift" here.
        store.ClearByFeature("SurpriseGift");

        // Dictionary and record list are checked separately, because a record left behind would
        // bring the test back at the next load.
        Assert.Equal(["Tickets"], store.AbTests.Keys);
        Assert.Equal(["Tickets"], store.Savegame.AbTestDataSavegames.Select(r => r.Name));
        store.ClearAll();
        Assert.Empty(store.AbTests);
        Assert.Empty(store.Savegame.AbTestDataSavegames);
    }

    /// <summary>
    /// Each row gives one member a value of the wrong kind: text for a number, the feature's name
    /// where its number belongs, and text that is no date.
    /// </summary>
    [Theory]
    [InlineData("\"UpdateNumber\":\"four\"")]
    [InlineData("\"Feature\":\"AdTickets\"")]
    [InlineData("\"TimeOfArrival\":\"yesterday\"")]
    public void A_corrupt_test_record_is_a_load_error_naming_it_and_the_file_is_kept_aside(string broken)
    {
        using var rig = new LoaderRig();
        var record = JsonSerializer.Serialize(AbTestDataCollectionPersistence.ToRecord(Test("T")), SavegameJson);
        var member = broken[..broken.IndexOf(':')];
        // The search text includes the quotes and the colon, so looking for "Feature" can't stop
        // at "FeatureEnabled" or "FeaturePayload".
        var start = record.IndexOf(member + ":", StringComparison.Ordinal);
        // The old value ends at the next comma or brace. This works for the three members used
        // here, but not for FeaturePayload, whose text contains a brace itself. For UpdateNumber,
        // the value 4 is cut out and "four" takes its place.
        var end = record.IndexOfAny([',', '}'], start);
        var text = "{\"Id\":\"c\",\"Version\":84,\"Data\":{\"AbTestDataCollectionSavegame\":{\"AbTestDataSavegames\":["
            + record[..start] + broken + record[end..] + "]}}}";
        rig.Write(rig.MainPath, text);

        // Must return normally in spite of the broken record, as an exception would fail the test
        // right here.
        rig.Service.LoadLocal();

        // The copy set aside must hold exactly the text that was written, so nothing of the
        // player's file is lost.
        Assert.Contains(rig.Files(), f => f.Key.StartsWith("savegame_unreadable_") && f.Value == text);
        // The log has to name the list that holds the bad record, so that the cause can be found.
        Assert.Contains(rig.Fixture.Logger.Entries, e => e.Message.Contains("AbTestDataSavegames"));
    }
}
