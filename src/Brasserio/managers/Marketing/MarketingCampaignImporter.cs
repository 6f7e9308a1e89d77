/*
 * Indexes the campaign table by type once, in the constructor, and answers cost and spawn lookups
 * from that index. The two costs are scaled by the difficulty factor, while the spawn factor is
 * returned as the table has it.
 */
using Brasserio.Features.Difficulty.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Marketing.Data;

/// <summary>One row per campaign type, None included; the difficulty factor is read at each call so it follows the restaurant.</summary>
public sealed class MarketingCampaignImporter : AbstractImporter, IMarketingCampaignData
{
    private readonly Dictionary<MarketingCampaignType, MarketingCampaignEntity.Param> _rows = new(EnumEquality<MarketingCampaignType>.Instance);
    private readonly IDifficultyData _difficulty;

    public MarketingCampaignImporter(MarketingCampaignEntity table, IDifficultyData difficulty)
    {
        _difficulty = difficulty;
        foreach (var row in table.Params)
        {
            // A second row for one id stops construction, because keeping either row would
            // silently hide the other's costs.
            if (!_rows.TryAdd((MarketingCampaignType)row.CampaignId, row))
                throw new InvalidDataException($"{nameof(MarketingCampaignEntity)}: two rows for campaign {row.CampaignId}");
        }
    }

    public bool HasCampaign(MarketingCampaignType type) => _rows.ContainsKey(type);

    /// <summary>
    /// With an hourly cost of 50 and a factor of 1.5 this gives 75.
    /// </summary>
    public double HourlyCostForMarketingCampaign(MarketingCampaignType type) => Row(type).HourlyCost * _difficulty.MarketingCostFactor;
    public double StartupCostForCampaign(MarketingCampaignType type) => Row(type).StartCost * _difficulty.MarketingCostFactor;
    public double SpawnFactorForCampaign(MarketingCampaignType type) => Row(type).SpawnIntervalFactor;

    /// <summary>
    /// Lookups for a type without a row throw, so ask HasCampaign first when the type comes from a
    /// savegame.
    /// </summary>
    private MarketingCampaignEntity.Param Row(MarketingCampaignType type) => _rows.TryGetValue(type, out var row)
        ? row
        : throw new KeyNotFoundException($"{nameof(MarketingCampaignEntity)} has no row for campaign {type} ({(int)type}).");
}
