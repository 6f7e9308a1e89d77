/*
 * Checks how a text dictionary becomes a test configuration, and how a JSON answer is first turned
 * into such a dictionary. Most cases take a complete answer, change or remove one entry and parse
 * it. The outcome is either a configuration with no critical log line, or null with a single one
 * whose exception names the entry. The last tests cover LumeoAnswerText, which reports a refusal
 * through its out parameter instead of the logger.
 */
using System.Text.Json;
using Brasserio.Engine;
using Brasserio.Packages.Lumeo;
using Brasserio.Tests.Backend.Lumeo;

namespace Brasserio.Tests.Analytics.Lumeo;

public class AbTestConfigurationParserTests
{
    private static readonly DateTimeOffset Now = new(2026, 5, 1, 8, 0, 0, TimeSpan.Zero);

    private readonly RecordingLumeoLogger _logger = new();

    /// <summary>
    /// Builds a new dictionary on each call, so a test can change its copy freely. The optional
    /// flags and the segment are left out to let the defaults show, and the spaces around the 3
    /// check that the number is trimmed. Name comes first because a later test expects it at the
    /// start of the dumped data.
    /// </summary>
    private static Dictionary<string, string?> Answer() => new()
    {
        ["Name"] = "T", ["Group"] = "B",
        ["SampleStartDate"] = "2026-04-01T00:00:00.0000000Z", ["SampleEndDate"] = "2026-05-01T00:00:00.0000000Z",
        ["StartDate"] = "2026-04-01T00:00:00.0000000Z", ["EndDate"] = "2026-06-01T00:00:00.0000000Z",
        ["Feature"] = "Dummy", ["FeaturePayload"] = "{}",
        ["MainResponse"] = "m", ["TargetResponseValue"] = "v", ["TargetSampleSize"] = "s", ["SignificanceCriteria"] = "c",
        ["UpdateNumber"] = " 3 ",
    };

    /// <summary>
    /// Fixes the clock at Now; the debug argument decides what DevelopEnvironment reports.
    /// </summary>
    private AbTestConfigurationDto? Parse(Dictionary<string, string?> answer, bool debug = false) =>
        new AbTestConfigurationParser(_logger, new FromDictionaryParser(), new VirtualTimeProvider(Now), LumeoTestKit.Build(debug)).Parse(answer);

    [Fact]
    public void A_full_answer_gives_the_test_with_its_defaults_and_the_arrival_time()
    {
        var test = Parse(Answer(), debug: true)!;

        Assert.Equal(("T", "B", 3, "Dummy", "{}"), (test.Name, test.Group, test.UpdateNumber, test.Feature, test.FeaturePayload));
        Assert.True(test.StartImmediately);
        Assert.True(test.DisableFeatureOnEnd);
        // Null keeps a switch that was not given apart from one set to false.
        Assert.Null(test.FeatureEnabled);
        Assert.Null(test.Segment);
        Assert.True(test.FromLumeo);
        Assert.True(test.DevelopEnvironment);
        // The dates of the answer are marked as universal time, while the arrival time carries no
        // kind.
        Assert.Equal(DateTimeKind.Utc, test.EndDate.Kind);
        Assert.Equal(DateTimeKind.Unspecified, test.TimeOfArrival.Kind);
        Assert.Empty(_logger.Criticals);
    }

    [Theory]
    [InlineData("StartImmediately", "false", false)]
    [InlineData("StartImmediately", " TRUE ", true)]
    [InlineData("DisableFeatureOnEnd", "False", false)]
    public void A_flag_that_is_given_is_read_in_any_letter_case(string key, string value, bool expected)
    {
        var answer = Answer();
        answer[key] = value;

        var test = Parse(answer)!;

        Assert.Equal(expected, key == "StartImmediately" ? test.StartImmediately : test.DisableFeatureOnEnd);
    }

    /// <summary>
    /// A null refusal means the answer is accepted. An end equal to its start passes, but one
    /// second earlier is refused. Feature may be empty while Group may not. UpdateNumber takes
    /// neither a fraction nor 99999999999, which is above the 32-bit limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("SampleEndDate", "2026-04-01T00:00:00Z", null)]
    [InlineData("EndDate", "2026-04-01T00:00:00Z", null)]
    [InlineData("Feature", "", null)]
    [InlineData("FeatureEnabled", "true", null)]
    [InlineData("SampleEndDate", "2026-03-31T23:59:59Z", "Push Note entry 'SampleStartDate' (2026-04-01T00:00:00.0000000Z) is after entry 'SampleEndDate' (2026-03-31T23:59:59.0000000Z). Will ignore.")]
    [InlineData("EndDate", "2026-03-31T23:59:59Z", "Push Note entry 'StartDate' (2026-04-01T00:00:00.0000000Z) is after entry 'EndDate'")]
    [InlineData("UpdateNumber", "3.0", "Push Note entry 'UpdateNumber' cannot be parsed from Push Note data: {")]
    [InlineData("UpdateNumber", "99999999999", "Push Note entry 'UpdateNumber' cannot be parsed")]
    [InlineData("Group", "", "Push Note entry 'Group' is empty in Push Note data: {")]
    [InlineData("Name", null, "Push Note entry 'Name' is null")]
    [InlineData("StartDate", "soon", "Push Note entry 'StartDate' is invalid in Push Note data")]
    [InlineData("FeatureEnabled", "yes", "Push Note entry 'FeatureEnabled' is invalid")]
    public void An_answer_is_taken_whole_or_refused_with_one_critical_line(string key, string? value, string? refusal)
    {
        var answer = Answer();
        answer[key] = value;

        var test = Parse(answer);

        if (refusal is null)
        {
            Assert.NotNull(test);
            Assert.Empty(_logger.Criticals);
            return;
        }
        Assert.Null(test);
        var (message, error) = Assert.Single(_logger.Criticals);
        Assert.Equal("Push Notification Data could not be parsed.", message);
        // Looks for a part of the message, since several rows give only its beginning and the
        // message goes on with the data.
        Assert.Contains(refusal, error!.Message);
    }

    [Theory]
    [InlineData("MainResponse")]
    [InlineData("UpdateNumber")]
    [InlineData("EndDate")]
    public void A_missing_mandatory_entry_is_named(string key)
    {
        var answer = Answer();
        answer.Remove(key);

        Assert.Null(Parse(answer));
        // The doubled brace is one literal brace. The entries appear in the order Answer adds
        // them, so the dump opens with Name, which no row removes.
        Assert.StartsWith($"Push Note entry '{key}' is missing in Push Note data: {{\"Name\":\"T\"", Assert.Single(_logger.Criticals).Error!.Message);
    }

    [Fact]
    public void A_date_without_a_zone_is_universal_time()
    {
        var answer = Answer();
        // Lies before the sample end, so the order check passes. DateTime equality compares ticks
        // and ignores the kind, so this pins that 05:06:07 comes through without a shift from the
        // local zone.
        answer["SampleStartDate"] = "2021-03-04 05:06:07";

        Assert.Equal(new DateTime(2021, 3, 4, 5, 6, 7, DateTimeKind.Utc), Parse(answer)!.SampleStartDate);
    }

    [Fact]
    public void The_answers_values_reach_the_parser_as_text_with_dates_in_the_round_trip_form()
    {
        using var json = JsonDocument.Parse("""
            {"Name": "T", "SampleStartDate": "2021-03-04T05:06:07Z", "StartDate": "2021-03-04T07:06:07+02:00", "StartImmediately": false,
             "UpdateNumber": 7, "Extra": {"a": [1]}}
            """);

        // Clone detaches each value from the document, so the dictionary does not depend on its
        // lifetime.
        var text = LumeoAnswerText.ToText(json.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone()), out var refusal)!;

        Assert.Null(refusal);
        Assert.Equal("2021-03-04T05:06:07.0000000Z", text["SampleStartDate"]);
        // 07:06:07 at two hours ahead is 05:06:07 in universal time, the same instant as the entry
        // above.
        Assert.Equal("2021-03-04T05:06:07.0000000Z", text["StartDate"]);
        // This is .NET's spelling of the JSON false, which the parser accepts because it reads
        // flags in any letter case.
        Assert.Equal("False", text["StartImmediately"]);
        Assert.Equal("7", text["UpdateNumber"]);
        // An object is passed on as its raw JSON, with the space after the colon kept.
        Assert.Equal("""{"a": [1]}""", text["Extra"]);
    }

    /// <summary>
    /// Null is refused even for an entry such as Extra, whose type is otherwise free. Known entries
    /// must have their own JSON type, so a quoted 3 is no number and a quoted true is no boolean.
    /// </summary>
    [Theory]
    [InlineData("""{"Name": null}""", "The entry 'Name' is null.")]
    [InlineData("""{"Extra": null}""", "The entry 'Extra' is null.")]
    [InlineData("""{"Name": 5}""", "The entry 'Name' is a JSON Number, not a String.")]
    [InlineData("""{"UpdateNumber": "3"}""", "The entry 'UpdateNumber' is a JSON String, not a Number.")]
    [InlineData("""{"FeatureEnabled": "true"}""", "The entry 'FeatureEnabled' is a JSON String, not a boolean.")]
    public void A_null_or_a_wrong_type_refuses_the_answer(string answer, string refusal)
    {
        using var json = JsonDocument.Parse(answer);

        var text = LumeoAnswerText.ToText(json.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone()), out var reason);

        Assert.Null(text);
        Assert.Equal(refusal, reason);
    }
}
