using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Stars.Persistence;

/// <summary>Wraps one StarsSavegame; the scheduler saves whatever it holds.</summary>
public sealed class StarsPersistence(StarsSavegame savegame) : IStarsPersistence
{
    public StarsSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a StarsPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<StarsSavegame, StarsPersistence>(scope);
}
