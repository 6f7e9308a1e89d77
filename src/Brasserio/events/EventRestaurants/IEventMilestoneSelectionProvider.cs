using R3;

namespace Brasserio.Features.EventRestaurants;

public interface IEventMilestoneSelectionProvider
{
    /// <summary>The lowest reached and unclaimed milestone of the current event, null when none is.</summary>
    ReadOnlyReactiveProperty<IEventMilestoneModifier?> ClaimableMilestone { get; }
}
