using Brasserio.Engine;

namespace Brasserio.Features.AdCampaigns;

/// <summary>How the advert boost campaign is drawn wherever it is named: its inline icon and its colour.</summary>
public sealed record AdCampaignConfig(string Icon, Rgba Color)
{
    public static AdCampaignConfig Default { get; } = new("AdBoost", Palette.White);
}
