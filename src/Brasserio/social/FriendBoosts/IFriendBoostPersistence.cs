using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FriendBoosts.Persistence;

public interface IFriendBoostPersistence : IRecordPersistence<FriendBoostSavegame>;
