/*
 * Keeps an ad boost's factor and its durations, all in seconds, in a single row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class AdCampaignEntity : AbstractEntity<AdCampaignEntity.Param>
{
    public sealed class Param
    {
        public double MaxBoostTimeInSeconds;
        public double BoostTimeInSeconds;
        public double BoostFactor;
        public double MinimumBoostActivationSeconds;
    }
}
