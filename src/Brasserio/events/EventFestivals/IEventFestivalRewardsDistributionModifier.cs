using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventFestivals;

/// <summary>Switching it on gives the festival tutorial's fixed gem boxes.</summary>
public interface IEventFestivalRewardsDistributionModifier : IEventFestivalRewardsDistributionProvider, ITogglableFeature;
