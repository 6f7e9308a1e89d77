using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FriendBoosts.Persistence;

public sealed class FriendBoostPersistence(FriendBoostSavegame savegame) : RecordPersistence<FriendBoostSavegame, FriendBoostPersistence>(savegame), IFriendBoostPersistence;
