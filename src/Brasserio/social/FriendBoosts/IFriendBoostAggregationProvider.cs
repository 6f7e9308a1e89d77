using Brasserio.Features.Boosts;

namespace Brasserio.Features.FriendBoosts;

/// <summary>The friends' boosts folded into one temporary factor.</summary>
public interface IFriendBoostAggregationProvider : IBoostFactorProvider
{
}
