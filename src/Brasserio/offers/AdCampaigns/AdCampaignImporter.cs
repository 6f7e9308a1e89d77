/*
 * Serves the campaign's settings from the first row of its static data table.
 */
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.AdCampaigns.Data;

public sealed class AdCampaignImporter(AdCampaignEntity table) : IAdCampaignData
{
    /// <summary>
    /// Read once on construction, so the table needs at least one row; later rows are ignored.
    /// </summary>
    private readonly AdCampaignEntity.Param _row = table.Params[0];

    public double MaxBoostTimeInSeconds => _row.MaxBoostTimeInSeconds;
    public double BoostTimeInSeconds => _row.BoostTimeInSeconds;
    public double BoostFactor => _row.BoostFactor;
    public double MinimumBoostActivationSeconds => _row.MinimumBoostActivationSeconds;
}
