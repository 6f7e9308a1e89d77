using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Brasserio.Server.Guards;

namespace Brasserio.Server.AbTests;

/// <summary>
/// The A/B tests the sampler draws players into: one data file, written by whoever runs the tests, read and checked
/// when the server starts, so a bad file stops it with the row and the rule instead of sampling players wrongly.
/// </summary>
public sealed partial class AbTestTable
{
    public const string FileName = "tests.json";

    public AbTestTable(IReadOnlyList<AbTestRow> rows) => Rows = rows;

    public IReadOnlyList<AbTestRow> Rows { get; }

    /// <summary>The table shipped beside the server.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data", "server", "ab-tests");

    /// <summary>Test and group names: they travel as path segments, so nothing that could leave one.</summary>
    public static bool IsName(string text) => text.Length is > 0 and <= 64 && NamePattern().IsMatch(text);

    public AbTestRow? Find(string name) => Rows.FirstOrDefault(r => r.Name == name);

    /// <summary>Reads <c>tests.json</c> of the folder. Throws <see cref="InvalidDataException"/> naming every problem.</summary>
    public static AbTestTable Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var rows = DataFileJson.ReadRows<AbTestRow>(path, out var unread);
        if (rows is null) throw DataFileJson.Refusal($"The A/B tests in {path}", "are not valid", unread!);
        var problems = Check(rows).ToList();
        if (problems.Count > 0) throw new InvalidDataException($"The A/B tests in {path} are not valid:\n  " + string.Join("\n  ", problems));
        return new AbTestTable(rows);
    }

    /// <summary>Every broken rule, each naming the row (counted from 1).</summary>
    public static IEnumerable<string> Check(IReadOnlyList<AbTestRow> rows)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            foreach (var problem in CheckRow(row)) yield return $"{FileName}: row {i + 1}: {problem}";
            if (!names.Add(row.Name)) yield return $"{FileName}: row {i + 1}: the name \"{row.Name}\" is taken by an earlier row.";
        }
    }

    private static IEnumerable<string> CheckRow(AbTestRow row)
    {
        if (!IsName(row.Name)) yield return $"the name \"{row.Name}\" is not 1 to 64 letters, digits, '-' or '_'.";
        if (row.UpdateNumber < 0) yield return $"updateNumber {row.UpdateNumber} is negative.";
        if (!Version.TryParse(row.MinClientVersion, out _)) yield return $"minClientVersion \"{row.MinClientVersion}\" is not a version.";
        foreach (var (name, date) in (IEnumerable<(string, DateTime)>)[("sampleStartDate", row.SampleStartDate), ("sampleEndDate", row.SampleEndDate),
                     ("startDate", row.StartDate), ("endDate", row.EndDate)])
            if (date.Kind != DateTimeKind.Utc) yield return $"{name} {date:O} is not a UTC time (end it with Z).";
        // Equal dates pass, as the game's own check lets them.
        if (row.SampleStartDate > row.SampleEndDate) yield return "its sampling ends before it starts.";
        if (row.StartDate > row.EndDate) yield return "its feature window ends before it starts.";
        foreach (var (name, text) in (IEnumerable<(string, string)>)[("mainResponse", row.MainResponse), ("targetResponseValue", row.TargetResponseValue),
                     ("targetSampleSize", row.TargetSampleSize), ("significanceCriteria", row.SignificanceCriteria)])
            if (text.Length == 0) yield return $"{name} is empty; the game refuses a test without it.";
        if (row.Groups.Count == 0) yield return "it has no groups, so nobody could be drawn into it.";
        var groups = new HashSet<string>(StringComparer.Ordinal);
        foreach (var group in row.Groups)
        {
            if (!IsName(group.Name)) yield return $"the group \"{group.Name}\" is not 1 to 64 letters, digits, '-' or '_'.";
            if (!groups.Add(group.Name)) yield return $"the group \"{group.Name}\" is named twice.";
            if (group.Weight < 1) yield return $"the group \"{group.Name}\" has weight {group.Weight}; every group needs at least 1.";
            if (group.FeatureEnabled is not null && string.IsNullOrEmpty(row.Feature))
                yield return $"the group \"{group.Name}\" switches a feature, but the test names none.";
        }
        // A player is drawn by a number below the weights' sum.
        if (row.Groups.Sum(g => (long)g.Weight) > int.MaxValue) yield return $"its groups' weights add up to more than {int.MaxValue}.";
    }

    /// <summary>The test as the game reads it: one flat object, its dates in ISO 8601 UTC, the group's feature switch and payload where it has them.</summary>
    public static Dictionary<string, object> Answer(AbTestRow row, AbTestGroup group)
    {
        var answer = new Dictionary<string, object>
        {
            ["Name"] = row.Name,
            ["Group"] = group.Name,
            ["SampleStartDate"] = Text(row.SampleStartDate),
            ["SampleEndDate"] = Text(row.SampleEndDate),
            ["StartDate"] = Text(row.StartDate),
            ["StartImmediately"] = row.StartImmediately,
            ["EndDate"] = Text(row.EndDate),
            ["DisableFeatureOnEnd"] = row.DisableFeatureOnEnd,
        };
        if (!string.IsNullOrEmpty(row.Feature)) answer["Feature"] = row.Feature;
        if (group.FeatureEnabled is { } enabled) answer["FeatureEnabled"] = enabled;
        if (group.FeaturePayload is { } payload) answer["FeaturePayload"] = payload;
        answer["MainResponse"] = row.MainResponse;
        answer["TargetResponseValue"] = row.TargetResponseValue;
        answer["TargetSampleSize"] = row.TargetSampleSize;
        answer["SignificanceCriteria"] = row.SignificanceCriteria;
        answer["UpdateNumber"] = row.UpdateNumber;
        return answer;
    }

    private static string Text(DateTime utc) => utc.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    [GeneratedRegex("^[A-Za-z0-9_-]+$", RegexOptions.CultureInvariant)]
    private static partial Regex NamePattern();
}
