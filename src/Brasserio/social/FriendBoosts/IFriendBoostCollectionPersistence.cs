namespace Brasserio.Features.FriendBoosts.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IFriendBoostCollectionPersistence
{
    FriendBoostCollectionSavegame Savegame { get; }
}
