/*
 * Gives the boost models access to the saved shared window and the saved slots.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FriendBoosts.Persistence;

public interface IFriendBoostCollectionPersistence : IRecordPersistence<FriendBoostCollectionSavegame>
{
    /// <summary>The window of the boost all friends feed.</summary>
    IDurationPersistence DurationPersistence { get; }

    /// <summary>
    /// One entry per stored slot, in stored order.
    /// </summary>
    IReadOnlyList<IFriendBoostPersistence> All { get; }
}
