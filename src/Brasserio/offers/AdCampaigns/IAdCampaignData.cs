namespace Brasserio.Features.AdCampaigns.Data;

/// <summary>The advert campaign's one row, the same in every restaurant.</summary>
public interface IAdCampaignData
{
    double MaxBoostTimeInSeconds { get; }
    double BoostTimeInSeconds { get; }
    double BoostFactor { get; }

    /// <summary>The least headroom under the cap for which a video may start.</summary>
    double MinimumBoostActivationSeconds { get; }
}
