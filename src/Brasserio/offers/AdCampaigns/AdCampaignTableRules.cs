using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AdCampaigns.Data;

/// <summary>
/// The advert campaign's row makes sense: a boost that raises the income, a video that adds time, and a cap that holds
/// at least one video's time. The least headroom may be anything: at 0 or below a video may always start.
/// </summary>
public static class AdCampaignTableRules
{
    private const string Table = StaticDataLoader.GlobalFolder + "/" + nameof(AdCampaignEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        if (!globals.TryGetValue(typeof(AdCampaignEntity), out var table)) yield break;
        var rows = ((AdCampaignEntity)table).Params;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var at = $"{Table} row {i + 1}";
            if (!(row.BoostFactor >= 1)) yield return $"{at}: BoostFactor {row.BoostFactor} must be at least 1: the boost raises the income.";
            if (!(row.BoostTimeInSeconds > 0)) yield return $"{at}: BoostTimeInSeconds {row.BoostTimeInSeconds} must be above 0.";
            if (!(row.MaxBoostTimeInSeconds >= row.BoostTimeInSeconds))
                yield return $"{at}: MaxBoostTimeInSeconds {row.MaxBoostTimeInSeconds} must be at least BoostTimeInSeconds {row.BoostTimeInSeconds}.";
        }
    }
}
