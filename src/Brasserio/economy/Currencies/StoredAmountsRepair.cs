using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Currencies;

/// <summary>
/// Brings every stored currency and amount back into what the game can count and show: not a finite number gives
/// 0, below 0 gives 0, above <see cref="MaxAmount"/> gives the maximum. Each mend is logged; the rest of the
/// savegame is kept, and the next save writes the mended values.
/// </summary>
public sealed class StoredAmountsRepair(ILogger logger) : ISavegameRepair
{
    /// <summary>The most of anything the game holds: the largest amount its number suffixes still write short ("1cz").</summary>
    public const double MaxAmount = 1e246;

    // Every member of a savegame record that stores an amount; all of them are doubles.
    private static readonly HashSet<string> AmountMembers =
    [
        nameof(CurrencySavegame.Amount),
        nameof(GameItemSavegame.Amount),
        nameof(AdditionalStartCashSavegame.ReceivedAmount),
        nameof(CurrencyStatisticsSavegame.CumulativeAmountGained),
        nameof(CurrencyStatisticsSavegame.CumulativeAmountSpent),
        nameof(CurrencyStatisticsSavegame.MaxHeldAmount),
        nameof(RestaurantStatisticsSavegame.CumulativeCashGainedAmount),
        nameof(RestaurantStatisticsSavegame.CumulativeCashSpentAmount),
    ];

    public void Repair(JsonMigrationObject savegameData) => Walk(savegameData.Node, "");

    /// <summary>The amount a stored value stands for, or null when it is no amount at all (an object, a word).</summary>
    public static double? Repaired(JsonValue value)
    {
        double stored;
        switch (value.GetValueKind())
        {
            case JsonValueKind.Number:
                // A number too large for a double (1e999) reads as infinity, as a parser would take it.
                if (!value.TryGetValue(out stored)
                    && !double.TryParse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out stored)) return null;
                break;
            case JsonValueKind.String:
                if (!double.TryParse(value.GetValue<string>(), NumberStyles.Float, CultureInfo.InvariantCulture, out stored)) return null;
                break;
            default:
                return null;
        }
        if (!double.IsFinite(stored) || stored < 0) return 0;
        return Math.Min(stored, MaxAmount);
    }

    private void Walk(JsonNode? node, string path)
    {
        switch (node)
        {
            case JsonObject record:
                // Mended after the walk: a record's members cannot be replaced while they are enumerated.
                List<(string Name, double Value)>? mends = null;
                foreach (var (name, member) in record)
                {
                    if (member is JsonValue value && AmountMembers.Contains(name))
                    {
                        if (Mend(value, path.Length == 0 ? name : path + "." + name) is { } mended) (mends ??= []).Add((name, mended));
                    }
                    else Walk(member, path.Length == 0 ? name : path + "." + name);
                }
                if (mends is not null)
                    foreach (var (name, mended) in mends) record[name] = mended;
                break;
            case JsonArray list:
                for (var i = 0; i < list.Count; i++) Walk(list[i], path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]");
                break;
        }
    }

    private double? Mend(JsonValue value, string path)
    {
        var repaired = Repaired(value);
        if (repaired is not { } amount)
        {
            logger.Error($"[Savegame] {path} holds {value.ToJsonString()}, which is no amount; it is now 0.");
            return 0;
        }
        if (value.GetValueKind() == JsonValueKind.Number && value.TryGetValue(out double stored) && stored.Equals(amount)) return null;
        logger.Error($"[Savegame] {path} held {value.ToJsonString()}, which the game cannot hold; it is now {amount.ToString("R", CultureInfo.InvariantCulture)}.");
        return amount;
    }
}
