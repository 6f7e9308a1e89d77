using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.FriendBoosts.Data;

public sealed class FriendsImporter(FriendsConstraintsEntity constraints) : AbstractImporter, IFriendsData
{
    public int MaxFriends { get; } = constraints.Params[0].MaxFriends;
}
