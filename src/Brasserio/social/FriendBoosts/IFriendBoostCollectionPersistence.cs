using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FriendBoosts.Persistence;

public interface IFriendBoostCollectionPersistence : IRecordPersistence<FriendBoostCollectionSavegame>;
