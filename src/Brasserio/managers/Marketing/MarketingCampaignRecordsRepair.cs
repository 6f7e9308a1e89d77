using System.Text.Json.Nodes;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.Marketing.Persistence;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Marketing;

/// <summary>
/// A restaurant whose running campaign is one the campaign table does not have would stop the game scene at every
/// start; that campaign is stopped instead, and the next save writes it so.
/// </summary>
public sealed class MarketingCampaignRecordsRepair(IMarketingCampaignData campaigns, ILogger logger) : ISavegameRepair
{
    private const string RecordName = nameof(Restaurants.Persistence.RestaurantSavegame.MarketingCampaignSavegame);
    private const string IdName = nameof(MarketingCampaignSavegame.ActiveMarketingCampaignId);

    public void Repair(JsonMigrationObject savegameData)
    {
        foreach (var record in SavegameRecords.Named(savegameData.Node, RecordName).OfType<JsonObject>())
        {
            if (record[IdName] is not JsonValue value || !value.TryGetValue(out int id)) continue;
            var campaign = (MarketingCampaignType)id;
            if (campaign == MarketingCampaignType.None || campaigns.HasCampaign(campaign)) continue;
            record[IdName] = (int)MarketingCampaignType.None;
            logger.Error($"[Savegame] A restaurant ran marketing campaign {id}, which the campaign table does not have; the campaign is stopped.");
        }
    }
}
