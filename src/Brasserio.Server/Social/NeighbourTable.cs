using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Brasserio.Server.Player;
using Brasserio.Server.Guards;

namespace Brasserio.Server.Social;

/// <summary>
/// The computer-run neighbour restaurants, so that a server with few players still has someone to befriend, visit and
/// rank against. Read and checked when the server starts: a bad file stops it, naming the row and the rule.
/// </summary>
public sealed partial class NeighbourTable
{
    public const string FileName = "neighbours.json";
    public const string CustomerPoints = "CustomerPoints";

    /// <summary>The statistics a neighbour may be given: what other players' profiles show.</summary>
    public static readonly IReadOnlyList<string> Statistics =
        [CustomerPoints, "PlayerRatingStar", "PlayerRatingLove", "PlayerRatingCool", "Tier0Stars", "Tier1Stars", "Tier2Stars", "Tier3Stars"];

    public NeighbourTable(IReadOnlyList<NeighbourRow> rows) => Rows = rows;

    public IReadOnlyList<NeighbourRow> Rows { get; }

    /// <summary>The table shipped beside the server.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data", "server", "neighbours");

    /// <summary>Reads <c>neighbours.json</c> of the folder. Throws <see cref="InvalidDataException"/> naming every problem.</summary>
    public static NeighbourTable Load(string folder, PlayerRules rules)
    {
        var path = Path.Combine(folder, FileName);
        var rows = DataFileJson.ReadRows<NeighbourRow>(path, out var unread);
        if (rows is null) throw DataFileJson.Refusal($"The neighbour restaurants in {path}", "are not valid", unread!);
        var problems = Check(rows, rules).ToList();
        if (problems.Count > 0) throw new InvalidDataException($"The neighbour restaurants in {path} are not valid:\n  " + string.Join("\n  ", problems));
        return new NeighbourTable(rows);
    }

    /// <summary>Every broken rule, each naming the row (counted from 1).</summary>
    public static IEnumerable<string> Check(IReadOnlyList<NeighbourRow> rows, PlayerRules rules)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var at = $"row {i + 1}";
            if (!IdPattern().IsMatch(row.PlayFabId)) yield return $"{at}: playFabId is 1 to 32 upper-case letters and digits, not '{row.PlayFabId}'.";
            else if (!ids.Add(row.PlayFabId)) yield return $"{at}: playFabId {row.PlayFabId} is given twice.";
            if (row.DisplayName.Trim().Length == 0 || row.DisplayName.Length > ProfileEndpoints.MaxDisplayNameLength || row.DisplayName.Any(char.IsControl))
                yield return $"{at}: displayName is 1 to {ProfileEndpoints.MaxDisplayNameLength} characters, not blank, without control characters.";
            if (!row.ComputerRun) yield return $"{at}: computerRun must be true: the file holds computer-run restaurants only.";
            foreach (var problem in CheckAvatar(row.Avatar)) yield return $"{at}: avatar {problem}";
            foreach (var (name, value) in row.Statistics)
            {
                if (!Statistics.Contains(name)) yield return $"{at}: '{name}' is no statistic a neighbour has (one of {string.Join(", ", Statistics)}).";
                else if (value is < 0 or > int.MaxValue) yield return $"{at}: {name} is 0 to {int.MaxValue}.";
                else if (name.EndsWith("Stars", StringComparison.Ordinal) && value > rules.MaxTierStars) yield return $"{at}: {name} is at most {rules.MaxTierStars}.";
            }
            if (!row.Statistics.ContainsKey(CustomerPoints)) yield return $"{at}: statistics need {CustomerPoints}, which grows every day.";
            if (row.DailyCustomerPoints < 0) yield return $"{at}: dailyCustomerPoints cannot be negative.";
            // Days of growth times the step must stay a number: the points are capped only after the sum.
            else if (row.DailyCustomerPoints > int.MaxValue) yield return $"{at}: dailyCustomerPoints is at most {int.MaxValue}.";
        }
    }

    // The record the game reads as a player's avatar: slots of a slot type and an attachment, each slot once.
    private static IEnumerable<string> CheckAvatar(JsonElement avatar)
    {
        if (avatar.ValueKind != JsonValueKind.Object || !avatar.TryGetProperty("slots", out var slots) || slots.ValueKind != JsonValueKind.Array)
        {
            yield return "is an object with a list of slots.";
            yield break;
        }
        var seen = new HashSet<int>();
        foreach (var slot in slots.EnumerateArray())
        {
            if (slot.ValueKind != JsonValueKind.Object || !slot.TryGetProperty("slotType", out var type) || !type.TryGetInt32(out var slotType)
                || !slot.TryGetProperty("attachmentId", out var attachment) || !attachment.TryGetInt32(out var attachmentId) || slot.EnumerateObject().Count() != 2)
            {
                yield return "slots each hold a slotType and an attachmentId, both whole numbers, and nothing else.";
                continue;
            }
            if (slotType <= 0 || attachmentId < 0) yield return $"slot {slotType}: slotType is above 0 and attachmentId not negative.";
            else if (!seen.Add(slotType)) yield return $"slot {slotType} is given twice.";
        }
    }

    [GeneratedRegex("^[A-Z0-9]{1,32}$")]
    private static partial Regex IdPattern();
}
