namespace Brasserio.Features.Management;

/// <summary>The categories of the management panel.</summary>
public enum ManagementCategoryType
{
    Build = 1,
    Staff = 2,
    Statistics = 3,
    MarketingCampaigns = 4,
}
