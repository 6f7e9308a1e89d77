/*
 * The running factor and the potential factor both read Value, so setting it in a test moves the
 * two together and notifies those watching Factor. The remaining properties keep what they were
 * constructed with: setting a factor above 1 does not turn IsActive on, and time passing changes
 * neither Progress nor EndsInSeconds.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.FriendBoosts;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A friend boost that stands where a test sets it: its factor while running, its window.</summary>
public sealed class FixedFriendBoost(double potentialFactor = 1, DateTime? startsAt = null, DateTime? endsAt = null) : IFriendBoostAggregationProvider
{
    /// <summary>The factor now, and the one it would give.</summary>
    public ReactiveProperty<double> Value { get; } = new(potentialFactor);

    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public ReadOnlyReactiveProperty<double> Factor => Value;
    public double PotentialFactor => Value.Value;
    public double SecondsPerFriend => 1800;
    public double MaxDurationSeconds => 7200;
    public ReadOnlyReactiveProperty<bool> CanExtend { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<float> Progress { get; } = new ReactiveProperty<float>(0);
    public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> EndsInSeconds { get; } = new ReactiveProperty<double>(0);
    /// <summary>
    /// Without a given start or end the window is DateTime.MinValue on that side, so a test that
    /// depends on the window has to pass both.
    /// </summary>
    public ReadOnlyReactiveProperty<DateTime> StartsAt { get; } = new ReactiveProperty<DateTime>(startsAt ?? DateTime.MinValue);
    public ReadOnlyReactiveProperty<DateTime> EndsAt { get; } = new ReactiveProperty<DateTime>(endsAt ?? DateTime.MinValue);
}
