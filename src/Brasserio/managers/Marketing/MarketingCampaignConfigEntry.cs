namespace Brasserio.Features.Marketing.Config;

/// <summary>One campaign's icon, by the name <see cref="MarketingCampaignIconGraphic"/> draws.</summary>
public sealed record MarketingCampaignConfigEntry(MarketingCampaignType CampaignType, string Icon);
