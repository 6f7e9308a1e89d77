/*
 * Pins the JSON rules of SavegameJsonParser on small records: which texts are refused, when
 * defaults survive, and how enumerations, dates, timestamps and vectors are written. Stored
 * savegames depend on these forms, so a changed expectation here means that existing files would
 * read differently. FilledCollection and its generated context ParserTestRecords exist for one
 * test, which needs a collection that already holds values.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Services.Time;

namespace Brasserio.Tests.App.SavegameSystem;

public class SavegameJsonParserTests
{
    private readonly SavegameJsonParser _parser = new(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));

    /// <summary>
    /// Rank is the undeclared member. ThrowsAny is used because it also accepts exceptions derived
    /// from JsonException.
    /// </summary>
    [Fact]
    public void A_member_the_record_does_not_declare_fails_the_read() =>
        Assert.ThrowsAny<JsonException>(() => _parser.FromJson<ManagerSavegame>("""{"ManagerId":1,"Level":2,"Rank":3}"""));

    [Fact]
    public void A_missing_member_keeps_the_records_default()
    {
        var record = _parser.FromJson<Brasserio.Features.Marketing.Persistence.MarketingCampaignSavegame>("{}");
        // The default is -1 and not the 0 an int would have by itself, so the check proves that
        // the record's own initial value survived.
        Assert.Equal(-1, record.ActiveMarketingCampaignId);
    }

    [Fact]
    public void A_stored_null_leaves_the_default_in_place()
    {
        var record = _parser.FromJson<PlayerStatisticsSavegame>("""{"IapStatisticsSavegame":null}""");
        // The null in the text is not assigned, so code that reads a loaded savegame still finds a
        // nested record here.
        Assert.NotNull(record.IapStatisticsSavegame);
    }

    /// <summary>
    /// Resolvers are asked in the order they are combined: SavegameJson first, then
    /// ParserTestRecords for the type that the first does not know.
    /// </summary>
    [Fact]
    public void A_collection_filled_by_the_constructor_is_replaced_not_extended()
    {
        // A record of this test's own beside the savegame's, as a record of a new feature would be.
        var parser = new SavegameJsonParser(new JsonSerializerSettingsProvider(new JsonConvertersProvider(),
            JsonTypeInfoResolver.Combine(SavegameJson.Default, ParserTestRecords.Default)));
        var record = parser.FromJson<FilledCollection>("""{"Values":[7]}""");
        // Adding to the existing list would give 1, 2, 3, 7. With that behaviour, each load would
        // pile stored entries on top of the defaults.
        Assert.Equal([7], record.Values);
    }

    [Fact]
    public void Enumerations_are_numbers_and_dates_are_iso_text()
    {
        var json = _parser.ToJson(new TutorialSavegame { TutorialId = TutorialId.RenovationTutorial, State = TutorialState.Completed });
        // CurrentStepIndex was not set and is still written as 0, so members with default values
        // are not left out.
        Assert.Equal("""{"TutorialId":4,"State":2,"CurrentStepIndex":0}""", json);
        Assert.Equal("\"0001-01-01T00:00:00\"", _parser.ToJson(DateTime.MinValue));
    }

    [Fact]
    public void A_timestamp_is_stored_as_its_ticks_and_reads_back_as_utc()
    {
        var stamp = new ApplicationTimeSavegame();
        // The time has 123 milliseconds plus 4567 ticks, a fraction of .1234567 seconds. A format
        // with less than tick precision would lose the last digits and fail.
        var time = new DateTime(2026, 3, 14, 9, 30, 0, 123, DateTimeKind.Utc).AddTicks(4567);
        stamp.LastSavedTimeStamp.Time = time;

        var json = _parser.ToJson(stamp);
        var back = _parser.FromJson<ApplicationTimeSavegame>(json);

        Assert.Equal("""{"LastSavedTimeStamp":{"Serialized":""" + time.Ticks + "}}", json);
        Assert.Equal(time.Ticks, back.LastSavedTimeStamp.Time.Ticks);
        // DateTime equality ignores the kind, so it is checked apart from the ticks. The stored
        // number holds no kind, and reading has to set UTC.
        Assert.Equal(DateTimeKind.Utc, back.LastSavedTimeStamp.Time.Kind);
    }

    [Fact]
    public void Vectors_are_objects_of_named_components()
    {
        Assert.Equal("""{"x":1,"y":2}""", _parser.ToJson(new Vector2Int(1, 2)));
        Assert.Equal("""{"x":1,"y":2,"z":3}""", _parser.ToJson(new Vector3(1, 2, 3)));
        Assert.Equal(new Vector4(1, 2, 3, 4), _parser.FromJson<Vector4>("""{"x":1,"y":2,"z":3,"w":4}"""));
        Assert.Equal(new Vector2Int(5, -6), _parser.FromJson<Vector2Int>("""{"x":5,"y":-6}"""));
    }

    public sealed class FilledCollection
    {
        /// <summary>
        /// This is a public field, which System.Text.Json skips unless IncludeFields is set, as it
        /// is on ParserTestRecords.
        /// </summary>
        public List<int> Values = [1, 2, 3];
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SavegameJsonParserTests.FilledCollection))]
internal sealed partial class ParserTestRecords : JsonSerializerContext;
