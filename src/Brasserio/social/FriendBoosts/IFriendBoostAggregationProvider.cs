using Brasserio.Features.Boosts;
using Brasserio.Features.Durations;
using R3;

namespace Brasserio.Features.FriendBoosts;

/// <summary>The one income boost all friends feed: a timer each friend extends, the factor while it runs.</summary>
public interface IFriendBoostAggregationProvider : IBoostFactorProvider, IScheduleProvider
{
    /// <summary>The factor the friend boost gives while it runs.</summary>
    double PotentialFactor { get; }

    double SecondsPerFriend { get; }
    double MaxDurationSeconds { get; }

    /// <summary>A friend's boost would add time: the timer holds less than the maximum.</summary>
    ReadOnlyReactiveProperty<bool> CanExtend { get; }

    /// <summary>The elapsed share of the timer's window.</summary>
    ReadOnlyReactiveProperty<float> Progress { get; }
}
