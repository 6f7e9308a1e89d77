/*
 * Prices each campaign with a start cost and an hourly cost, and gives its spawn interval factor.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.CampaignId))]
public sealed class MarketingCampaignEntity : AbstractEntity<MarketingCampaignEntity.Param>
{
    public sealed class Param
    {
        public int CampaignId;
        public double StartCost;
        public double HourlyCost;
        public double SpawnIntervalFactor;
    }
}
