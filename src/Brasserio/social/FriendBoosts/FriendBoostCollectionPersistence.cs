using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FriendBoosts.Persistence;

/// <summary>The shared boost's window and one persistence per boost slot, in stored order; the slots are as many as the savegame holds.</summary>
public sealed class FriendBoostCollectionPersistence : RecordPersistence<FriendBoostCollectionSavegame, FriendBoostCollectionPersistence>,
    IFriendBoostCollectionPersistence
{
    public FriendBoostCollectionPersistence(FriendBoostCollectionSavegame savegame, IFactory<DurationSavegame, IDurationPersistence> durations,
        IFactory<FriendBoostSavegame, FriendBoostPersistence> slots) : base(savegame)
    {
        DurationPersistence = durations.Create(savegame.BoostDurationSavegame);
        All = savegame.FriendBoostSavegames.Select(record => (IFriendBoostPersistence)slots.Create(record)).ToList();
    }

    public IDurationPersistence DurationPersistence { get; }
    public IReadOnlyList<IFriendBoostPersistence> All { get; }
}
