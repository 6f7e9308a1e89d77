/*
 * Holds the friends settings in one row: a friend limit, a factor, and durations that are all in
 * seconds.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class FriendsConstraintsEntity : AbstractEntity<FriendsConstraintsEntity.Param>
{
    public sealed class Param
    {
        public int MaxFriends;
        public double SecondsPerFriend;
        public double CooldownSeconds;
        public double MaxDurationSeconds;
        public double Factor;
    }
}
