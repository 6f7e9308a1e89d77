using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tutorials.Persistence;

/// <summary>Wraps one TutorialSavegame; the scheduler saves whatever it holds.</summary>
public sealed class TutorialPersistence(TutorialSavegame savegame) : ITutorialPersistence
{
    public TutorialSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a TutorialPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<TutorialSavegame, TutorialPersistence>(scope);
}
