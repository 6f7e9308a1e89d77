namespace Brasserio.Features.FriendBoosts.Data;

/// <summary>The friend boost's constants: its factor, what one friend adds, the cap and each friend's rest.</summary>
public interface IFriendBoostsData
{
    double Factor { get; }
    double SecondsPerFriend { get; }
    double MaxDurationSeconds { get; }
    double CooldownSeconds { get; }
}
