using R3;
using Brasserio.Features.Boosts;

namespace Brasserio.Features.FriendBoosts;

/// <summary>The friends' boosts folded into one temporary factor.</summary>
public interface IFriendBoostAggregationProvider : IBoostFactorProvider
{
    /// <summary>The factor the friend boost gives while it runs.</summary>
    double PotentialFactor { get; }

    /// <summary>The span in UTC in which the friend boost runs.</summary>
    ReadOnlyReactiveProperty<DateTime> StartsAt { get; }

    ReadOnlyReactiveProperty<DateTime> EndsAt { get; }
}
