using Brasserio.Features.GameItems;

namespace Brasserio.Features.AdCampaigns;

/// <summary>The campaign button's attention jump; tutorial mode switches it off while it runs.</summary>
public interface IAdCampaignAnimationModifier : IAdCampaignAnimationProvider, ITogglableFeature;
