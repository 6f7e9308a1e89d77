/*
 * Supplies constant values in place of a running boost: both factors are 1, so multiplying by them
 * changes nothing, and the window starts and ends at the earliest date, so it has no length.
 */
using Brasserio.Features.Boosts;
using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>Stands for the friend boosts until they are built: no boost.</summary>
public sealed class NeutralFriendBoostAggregationModel : IFriendBoostAggregationProvider
{
    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public ReadOnlyReactiveProperty<double> Factor { get; } = new ReactiveProperty<double>(1);
    public double PotentialFactor => 1;
    public ReadOnlyReactiveProperty<DateTime> StartsAt { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);
    public ReadOnlyReactiveProperty<DateTime> EndsAt { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);
}
