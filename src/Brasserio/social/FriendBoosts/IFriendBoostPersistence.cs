using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.FriendBoosts.Persistence;

public interface IFriendBoostPersistence : IRecordPersistence<FriendBoostSavegame>
{
    /// <summary>The backend id of the friend the slot belongs to; empty while it is free.</summary>
    ReactiveProperty<string> FriendId { get; }

    IDurationPersistence CooldownPersistence { get; }
}
