using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FirstTimeProgression.Persistence;

/// <summary>Wraps one FirstTimeProgressionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class FirstTimeProgressionPersistence(FirstTimeProgressionSavegame savegame) : IFirstTimeProgressionPersistence
{
    public FirstTimeProgressionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a FirstTimeProgressionPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<FirstTimeProgressionSavegame, FirstTimeProgressionPersistence>(scope);
}
