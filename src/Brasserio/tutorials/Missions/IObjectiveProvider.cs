using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>An objective a player completes and claims: a mission, a star mission.</summary>
public interface IObjectiveProvider
{
    int ObjectiveId { get; }

    /// <summary>The stored flag.</summary>
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }

    /// <summary>The stored flag.</summary>
    ReadOnlyReactiveProperty<bool> IsClaimed { get; }

    /// <summary>The event season points a claim adds now; 0 while no season runs.</summary>
    ReadOnlyReactiveProperty<int> SeasonPoints { get; }

    IRewardItem RewardItem { get; }
}
