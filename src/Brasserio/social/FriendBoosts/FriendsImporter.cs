/*
 * Copies the limits and boost constants out of the table once and serves them through two
 * interfaces, one for the friends list and one for the boosts.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.FriendBoosts.Data;

/// <summary>The friends constraints, the same for every restaurant: the table's one row.</summary>
public sealed class FriendsImporter : AbstractImporter, IFriendsData, IFriendBoostsData
{
    public FriendsImporter(FriendsConstraintsEntity constraints)
    {
        // An empty table stops the construction here with a named cause instead of failing on the
        // index below. Rows after the first are ignored.
        if (constraints.Params.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(constraints), $"{nameof(FriendsConstraintsEntity)} has no row.");
        var row = constraints.Params[0];
        MaxFriends = row.MaxFriends;
        Factor = row.Factor;
        SecondsPerFriend = row.SecondsPerFriend;
        MaxDurationSeconds = row.MaxDurationSeconds;
        CooldownSeconds = row.CooldownSeconds;
    }

    public int MaxFriends { get; }
    public double Factor { get; }
    public double SecondsPerFriend { get; }
    public double MaxDurationSeconds { get; }
    public double CooldownSeconds { get; }
}
