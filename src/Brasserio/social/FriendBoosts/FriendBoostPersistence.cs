using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FriendBoosts.Persistence;

/// <summary>Wraps one FriendBoostSavegame; the scheduler saves whatever it holds.</summary>
public sealed class FriendBoostPersistence(FriendBoostSavegame savegame) : IFriendBoostPersistence
{
    public FriendBoostSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a FriendBoostPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<FriendBoostSavegame, FriendBoostPersistence>(scope);
}
