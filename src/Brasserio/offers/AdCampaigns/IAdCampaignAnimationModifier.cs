using Brasserio.Features.GameItems;

namespace Brasserio.Features.AdCampaigns;

/// <summary>The advert campaign's animation in the world; not played while switched off.</summary>
public interface IAdCampaignAnimationModifier : ITogglableFeature;
