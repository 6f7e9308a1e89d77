using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The event restaurant's milestone pop-up; its milestones are not claimable while switched off.</summary>
public interface IEventMilestonePopUpModifier : ITogglableFeature;
