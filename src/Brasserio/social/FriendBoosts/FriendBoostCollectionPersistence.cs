namespace Brasserio.Features.FriendBoosts.Persistence;

/// <summary>Wraps one FriendBoostCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class FriendBoostCollectionPersistence(FriendBoostCollectionSavegame savegame) : IFriendBoostCollectionPersistence
{
    public FriendBoostCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
