using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Sessions.Persistence;

/// <summary>Wraps one RestaurantSessionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class RestaurantSessionPersistence(RestaurantSessionSavegame savegame) : IRestaurantSessionPersistence
{
    public RestaurantSessionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a RestaurantSessionPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<RestaurantSessionSavegame, RestaurantSessionPersistence>(scope);
}
